/*
 * Describes the JSON shape of a skeleton file as plain records, with the serializer options that
 * make parsing strict. SkeletonJson.Read fills a SkeletonFile through SkeletonJsonContext, and its
 * Reader then turns the records into runtime data. The records hold names and raw values only;
 * whether a name exists, times rise or a colour is well formed is checked by the Reader.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrova.Engine.Rendering.Skeletal;

// The skeleton file as written. Names are camel case; every member not listed here is an error.
// Optional members have setters: the source generator gives init-only members left out of a file
// their type's default, not their initial value.
internal sealed record SkeletonFile
{
    /// <summary>
    /// Required, yet an empty list still parses; the Reader refuses that.
    /// </summary>
    public required BoneEntry[] Bones { get; init; }
    /// <summary>
    /// Left out, the list stays empty, and a written null is refused by RespectNullableAnnotations,
    /// so the Reader can loop over it without a null test.
    /// </summary>
    public SlotEntry[] Slots { get; set; } = [];
    /// <summary>
    /// Keys from the outside in: skin name, slot name, attachment name.
    /// </summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, AttachmentEntry>>> Skins { get; set; } = [];
    public Dictionary<string, EventEntry> Events { get; set; } = [];
    public Dictionary<string, AnimationEntry> Animations { get; set; } = [];
}

internal sealed record BoneEntry
{
    public required string Name { get; init; }
    /// <summary>
    /// Null makes the bone a root.
    /// </summary>
    public string? Parent { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;
}

internal sealed record SlotEntry
{
    public required string Name { get; init; }
    public required string Bone { get; init; }
    /// <summary>
    /// Null starts the slot empty; a name must exist for this slot in at least one skin.
    /// </summary>
    public string? Attachment { get; set; }
    /// <summary>
    /// Kept as text and parsed by ColorOf; null means white, which leaves the tint unchanged.
    /// </summary>
    public string? Color { get; set; }
}

internal sealed record AttachmentEntry
{
    public required string Picture { get; init; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;
    public string? Color { get; set; }
}

/// <summary>
/// Default values for an event; a key that fires it can replace each one separately.
/// </summary>
internal sealed record EventEntry
{
    public int Int { get; set; }
    public float Float { get; set; }
    public string? String { get; set; }
}

internal sealed record AnimationEntry
{
    public Dictionary<string, BoneKeys> Bones { get; set; } = [];
    public Dictionary<string, SlotKeys> Slots { get; set; } = [];
    public EventKey[] Events { get; set; } = [];
}

/// <summary>
/// A list left empty produces no timeline for that kind of movement.
/// </summary>
internal sealed record BoneKeys
{
    public RotateKey[] Rotate { get; set; } = [];
    public VectorKey[] Translate { get; set; } = [];
    public VectorKey[] Scale { get; set; } = [];
}

internal sealed record SlotKeys
{
    public required AttachmentKey[] Attachment { get; init; }
}

internal sealed record RotateKey
{
    public required float Time { get; init; }
    public required float Angle { get; init; }
    /// <summary>
    /// Kept as a raw element because a curve may be a string or an array of four numbers; CurveOf
    /// tells them apart.
    /// </summary>
    public JsonElement? Curve { get; set; }
}

/// <summary>
/// Shared by translate and scale keys. Both axes are required, so a scale key has no implied 1.
/// </summary>
internal sealed record VectorKey
{
    public required float Time { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public JsonElement? Curve { get; set; }
}

internal sealed record AttachmentKey
{
    public required float Time { get; init; }
    /// <summary>
    /// Required but nullable: the member must be written, and null is a legal value for it.
    /// </summary>
    public required string? Name { get; init; }
}

internal sealed record EventKey
{
    public required float Time { get; init; }
    public required string Name { get; init; }
    /// <summary>
    /// Nullable so that a value left out, which takes the event's default, differs from a written
    /// 0.
    /// </summary>
    public int? Int { get; set; }
    public float? Float { get; set; }
    public string? String { get; set; }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SkeletonFile))]
internal sealed partial class SkeletonJsonContext : JsonSerializerContext;
