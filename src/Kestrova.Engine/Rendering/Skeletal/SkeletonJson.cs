/*
 * Turns the JSON text of a skeleton into a SkeletonData in two stages. Read first lets the
 * serializer parse the text into the plain entry records, then hands those to a Reader, which
 * resolves names to objects and indexes. The Reader works in dependency order: bones, slots,
 * skins, starting attachments, events, then animations, each step looking names up in what the
 * earlier ones stored. Parse errors and failed checks alike leave as a SkeletonDataException that
 * starts with the source name.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// Reads a skeleton file (our own JSON format, described in docs/skeletons.md) and checks it whole:
/// unknown members, names of bones, slots, attachments, pictures or events that are not there, a
/// parent cycle, keys out of order or a bad curve fail with a <see cref="SkeletonDataException"/>
/// naming the file and the item, and nothing is returned half made.
/// </summary>
public static class SkeletonJson
{
    /// <param name="source">The file's name, for messages.</param>
    /// <param name="pictures">The sprite for each picture name the attachments use; null for a name it lacks.</param>
    public static SkeletonData Read(string json, string source, Func<string, Sprite?> pictures)
    {
        SkeletonFile? file;
        try
        {
            // Missing required members, unknown members and duplicate names already fail here as a
            // JsonException, because of the options on SkeletonJsonContext; the Reader checks only
            // what the JSON shape cannot express.
            file = JsonSerializer.Deserialize(json, SkeletonJsonContext.Default.SkeletonFile);
        }
        catch (JsonException e)
        {
            throw new SkeletonDataException($"{source}: not a skeleton file: {e.Message}", e);
        }
        // The text "null" is valid JSON, so it parses without an exception and has to be turned
        // away separately.
        if (file is null) throw new SkeletonDataException($"{source}: not a skeleton file: it holds null.");
        return new Reader(source, pictures).Build(file);
    }

    /// <summary>
    /// Holds the state of one read. The lookups fill up as Build goes along and are not cleared, so
    /// a reader serves a single Build.
    /// </summary>
    private sealed class Reader(string source, Func<string, Sprite?> pictures)
    {
        /// <summary>
        /// Doubles as the record of finished bones while Bones walks the parents.
        /// </summary>
        private readonly Dictionary<string, BoneData> _bones = [];
        private readonly Dictionary<string, SlotData> _slots = [];
        private readonly Dictionary<string, EventData> _events = [];
        private readonly List<Skin> _skins = [];

        public SkeletonData Build(SkeletonFile file)
        {
            // The order of these calls matters: Slots looks bones up in _bones, and Skins looks
            // slots up in _slots.
            var bones = Bones(file.Bones);
            var slots = Slots(file.Slots);
            var skins = Skins(file.Skins);
            // This check has to wait until the skins are read, since HasAttachment searches
            // _skins. A slot without a starting attachment is passed over.
            foreach (var slot in slots)
                if (slot.AttachmentName is { } name && !HasAttachment(slot.Index, name))
                    throw Fail($"slot '{slot.Name}' starts with the attachment '{name}', which no skin has for it");
            // Events must be stored before the animations are built, because event keys look them
            // up and take their default values from them. Add cannot meet a name twice, as the
            // serializer refuses duplicate properties.
            foreach (var (name, entry) in file.Events)
                _events.Add(name, new EventData(name) { Int = entry.Int, Float = entry.Float, String = entry.String });
            // ToArray makes the lazy Select run now, so a bad animation fails here, before any
            // SkeletonData is made.
            var animations = file.Animations.Select(pair => Animation(pair.Key, pair.Value)).ToArray();
            // A file without a skin of the default name gets an empty one. The filter on the next
            // line compares references, so the default skin is handed over once, apart from the
            // others, and a made-up one removes nothing.
            var defaultSkin = skins.FirstOrDefault(skin => skin.Name == SkeletonData.DefaultSkinName) ?? new Skin(SkeletonData.DefaultSkinName);
            return new SkeletonData(source, bones, slots, defaultSkin, skins.Where(skin => skin != defaultSkin), animations, _events.Values);
        }

        // Bones may be listed in any order; they are numbered parents first.
        private BoneData[] Bones(BoneEntry[] entries)
        {
            if (entries.Length == 0) throw Fail("there are no bones");
            // All names are gathered before any bone is made, so that a child can be listed ahead
            // of its parent.
            var byName = new Dictionary<string, BoneEntry>();
            foreach (var entry in entries)
            {
                if (string.IsNullOrEmpty(entry.Name)) throw Fail("a bone has no name");
                if (!byName.TryAdd(entry.Name, entry)) throw Fail($"bone '{entry.Name}' is listed twice");
            }
            var ordered = new List<BoneData>();
            var visiting = new HashSet<string>();

            // Makes the parent first by recursion, then the bone itself. With "hand" (parent
            // "arm") listed before "arm", visiting "hand" first makes "arm" with index 0, then
            // "hand" with index 1; the later visit to "arm" returns the finished bone.
            BoneData Visit(BoneEntry entry)
            {
                if (_bones.TryGetValue(entry.Name, out var done)) return done;
                // Names are not taken out of the set, but a finished bone has already returned
                // above, so a name met again here is still waiting for its own parent. If a has
                // the parent b and b the parent a, the visits run a, b, a and the third fails,
                // where otherwise the recursion would not end.
                if (!visiting.Add(entry.Name)) throw Fail($"bone '{entry.Name}' is its own ancestor (a parent cycle)");
                BoneData? parent = null;
                if (entry.Parent is { } parentName)
                    parent = Visit(byName.GetValueOrDefault(parentName) ?? throw Fail($"bone '{entry.Name}' names the parent '{parentName}', which is not a bone"));
                // The index is the count of bones already made, so it must be read after the
                // parent's visit; that keeps a parent's index below its children's.
                var bone = new BoneData(ordered.Count, entry.Name, parent)
                {
                    X = entry.X, Y = entry.Y, Rotation = entry.Rotation, ScaleX = entry.ScaleX, ScaleY = entry.ScaleY,
                };
                ordered.Add(bone);
                _bones.Add(entry.Name, bone);
                return bone;
            }

            foreach (var entry in entries) Visit(entry);
            return [.. ordered];
        }

        /// <summary>
        /// A slot's index is its place in the file, so the order of the list is also the drawing
        /// order. Needs _bones to be filled.
        /// </summary>
        private SlotData[] Slots(SlotEntry[] entries)
        {
            var slots = new SlotData[entries.Length];
            for (var i = 0; i < entries.Length; i++)
            {
                var entry = entries[i];
                if (string.IsNullOrEmpty(entry.Name)) throw Fail($"slot {i} has no name");
                var bone = _bones.GetValueOrDefault(entry.Bone) ?? throw Fail($"slot '{entry.Name}' is on the bone '{entry.Bone}', which is not a bone");
                slots[i] = new SlotData(i, entry.Name, bone) { AttachmentName = entry.Attachment, Color = ColorOf(entry.Color, $"slot '{entry.Name}'") };
                if (!_slots.TryAdd(entry.Name, slots[i])) throw Fail($"slot '{entry.Name}' is listed twice");
            }
            return slots;
        }

        /// <summary>
        /// The nesting is skin name, slot name, attachment name. The attachments are stored under
        /// the slot's index, which is how HasAttachment finds them later.
        /// </summary>
        private List<Skin> Skins(Dictionary<string, Dictionary<string, Dictionary<string, AttachmentEntry>>> entries)
        {
            foreach (var (skinName, slots) in entries)
            {
                var skin = new Skin(skinName);
                foreach (var (slotName, attachments) in slots)
                {
                    var slot = _slots.GetValueOrDefault(slotName) ?? throw Fail($"skin '{skinName}' dresses the slot '{slotName}', which is not a slot");
                    foreach (var (name, entry) in attachments)
                    {
                        var item = $"skin '{skinName}', slot '{slotName}', attachment '{name}'";
                        var sprite = pictures(entry.Picture) ?? throw Fail($"{item} shows the picture '{entry.Picture}', which is not a picture");
                        skin.Add(slot.Index, new Attachment(name, sprite)
                        {
                            X = entry.X, Y = entry.Y, Rotation = entry.Rotation, ScaleX = entry.ScaleX, ScaleY = entry.ScaleY,
                            Color = ColorOf(entry.Color, item),
                        });
                    }
                }
                _skins.Add(skin);
            }
            return _skins;
        }

        /// <summary>
        /// One skin with the attachment is enough, whichever it is; the check does not ask that
        /// each skin has it.
        /// </summary>
        private bool HasAttachment(int slotIndex, string name) => _skins.Any(skin => skin.Get(slotIndex, name) is not null);

        /// <summary>
        /// Builds up to three timelines for each bone, and one for each slot listed. The times,
        /// values and curves are taken from the same key array in the same order, so position i in
        /// each belongs to key i.
        /// </summary>
        private Animation Animation(string name, AnimationEntry entry)
        {
            var item = $"animation '{name}'";
            var bones = new List<BoneTimeline>();
            foreach (var (boneName, keys) in entry.Bones)
            {
                var bone = _bones.GetValueOrDefault(boneName) ?? throw Fail($"{item} moves the bone '{boneName}', which is not a bone");
                var at = $"{item}, bone '{boneName}'";
                // A kind of movement without keys gets no timeline, since the Timeline constructor
                // throws on an empty array.
                if (keys.Rotate.Length > 0)
                    bones.Add(new RotateTimeline(bone.Index, Times(keys.Rotate.Select(k => k.Time), $"{at}, rotate"),
                        [.. keys.Rotate.Select(k => k.Angle)], Curves(keys.Rotate.Select(k => k.Curve), $"{at}, rotate")));
                if (keys.Translate.Length > 0)
                    bones.Add(new TranslateTimeline(bone.Index, Times(keys.Translate.Select(k => k.Time), $"{at}, translate"),
                        [.. keys.Translate.Select(k => new Vector2(k.X, k.Y))], Curves(keys.Translate.Select(k => k.Curve), $"{at}, translate")));
                if (keys.Scale.Length > 0)
                    bones.Add(new ScaleTimeline(bone.Index, Times(keys.Scale.Select(k => k.Time), $"{at}, scale"),
                        [.. keys.Scale.Select(k => new Vector2(k.X, k.Y))], Curves(keys.Scale.Select(k => k.Curve), $"{at}, scale")));
            }
            var attachments = new List<AttachmentTimeline>();
            foreach (var (slotName, keys) in entry.Slots)
            {
                var slot = _slots.GetValueOrDefault(slotName) ?? throw Fail($"{item} switches the slot '{slotName}', which is not a slot");
                var at = $"{item}, slot '{slotName}'";
                // The member is required, but an empty list still parses, so it is caught here
                // with the item's name before the Timeline constructor can object.
                if (keys.Attachment.Length == 0) throw Fail($"{at} has no attachment keys");
                // A key whose name is null has no attachment to look up and passes.
                foreach (var key in keys.Attachment)
                    if (key.Name is { } shown && !HasAttachment(slot.Index, shown))
                        throw Fail($"{at} shows the attachment '{shown}' at {Seconds(key.Time)}, which no skin has for it");
                attachments.Add(new AttachmentTimeline(slot.Index, Times(keys.Attachment.Select(k => k.Time), $"{at}, attachment"),
                    [.. keys.Attachment.Select(k => k.Name)]));
            }
            return new Animation(name, [.. bones], [.. attachments], Events(entry.Events, item));
        }

        /// <summary>
        /// Unlike timeline keys, events may share a time: 0.5 then 0.5 passes, 0.5 then 0.4 fails.
        /// </summary>
        private SkeletonEvent[] Events(EventKey[] keys, string item)
        {
            var events = new SkeletonEvent[keys.Length];
            for (var i = 0; i < keys.Length; i++)
            {
                var key = keys[i];
                var data = _events.GetValueOrDefault(key.Name) ?? throw Fail($"{item} fires the event '{key.Name}', which is not an event");
                CheckTime(key.Time, $"{item}, event {i} ('{key.Name}')");
                if (i > 0 && key.Time < keys[i - 1].Time)
                    throw Fail($"{item}, event {i} ('{key.Name}') at {Seconds(key.Time)} comes before event {i - 1} at {Seconds(keys[i - 1].Time)}: keys out of order");
                // Values left out of the key come from the event's own entry. A written 0 is not
                // null, so it does replace the default.
                events[i] = new SkeletonEvent(data, key.Time) { Int = key.Int ?? data.Int, Float = key.Float ?? data.Float, String = key.String ?? data.String };
            }
            return events;
        }

        /// <summary>
        /// Times must rise strictly: 0, 0.5, 0.5 fails at key 2. The Timeline constructor enforces
        /// the same rule with an ArgumentException; checking first gives an error that names the
        /// file and the item.
        /// </summary>
        private float[] Times(IEnumerable<float> values, string item)
        {
            var times = values.ToArray();
            for (var i = 0; i < times.Length; i++)
            {
                CheckTime(times[i], $"{item} key {i}");
                if (i > 0 && times[i] <= times[i - 1])
                    throw Fail($"{item} key {i} at {Seconds(times[i])} is not after key {i - 1} at {Seconds(times[i - 1])}: keys out of order");
            }
            return times;
        }

        private void CheckTime(float time, string item)
        {
            // The finite test is needed beside the sign test, because NaN compares false with 0
            // and positive infinity is not below it.
            if (!float.IsFinite(time) || time < 0f) throw Fail($"{item} is at {Seconds(time)}; times start at 0");
        }

        private KeyCurve[] Curves(IEnumerable<JsonElement?> values, string item) =>
            [.. values.Select((value, i) => CurveOf(value, $"{item} key {i}"))];

        private KeyCurve CurveOf(JsonElement? value, string item)
        {
            // A curve left out and one written as null both mean linear.
            if (value is not { } element || element.ValueKind == JsonValueKind.Null) return KeyCurve.Linear;
            if (element.ValueKind == JsonValueKind.String)
            {
                return element.GetString() switch
                {
                    "linear" => KeyCurve.Linear,
                    "stepped" => KeyCurve.Stepped,
                    var other => throw Fail($"{item} has the curve '{other}'; a curve is \"linear\", \"stepped\" or [x1, y1, x2, y2]"),
                };
            }
            // Length and element kinds are tested before GetSingle, which throws an
            // InvalidOperationException on an element that is not a number.
            if (element.ValueKind == JsonValueKind.Array && element.GetArrayLength() == 4 && element.EnumerateArray().All(n => n.ValueKind == JsonValueKind.Number))
            {
                var p = element.EnumerateArray().Select(n => n.GetSingle()).ToArray();
                // Only x1 and x2 are bounded; y may leave 0..1. So [0.3, -0.5, 0.7, 1.5] is
                // accepted and [1.2, 0, 0.5, 1] is not.
                if (p[0] is < 0f or > 1f || p[2] is < 0f or > 1f)
                    throw Fail($"{item} has a curve whose control points' x is outside 0..1, so its time would run back");
                return KeyCurve.Bezier(p[0], p[1], p[2], p[3]);
            }
            throw Fail($"{item} has a curve that is neither \"linear\", \"stepped\" nor four numbers");
        }

        private Color ColorOf(string? text, string item)
        {
            if (text is null) return Color.White;
            // Text without the leading # becomes zero digits, which fails the length test and ends
            // in the error below.
            var digits = text.StartsWith('#') ? text[1..] : "";
            if ((digits.Length == 6 || digits.Length == 8) && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            {
                // Six digits get full alpha appended: #FF8000 becomes 0xFF8000FF, which splits
                // into red 255, green 128, blue 0, alpha 255.
                if (digits.Length == 6) value = (value << 8) | 0xFF;
                return new Color((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
            }
            throw Fail($"{item} has the colour '{text}'; colours are #RRGGBB or #RRGGBBAA");
        }

        /// <summary>
        /// Rounds to at most three decimals, with a point whatever the machine's culture: 1.23456
        /// gives "1.235 s". Times closer than that can read the same in a message.
        /// </summary>
        private static string Seconds(float time) => time.ToString("0.###", CultureInfo.InvariantCulture) + " s";

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)"
        /// inside ?? and switch expressions. It adds the closing full stop, so messages are passed
        /// without one.
        /// </summary>
        private SkeletonDataException Fail(string message) => new($"{source}: {message}.");
    }
}
