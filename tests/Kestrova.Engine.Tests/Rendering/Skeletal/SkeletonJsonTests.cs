/*
 * Reads one small skeleton, whole and in broken variants, to check what the reader accepts and how
 * it reports the rest. The variants are made by replacing text in TestSkeletons.ArmJson, so these
 * tests depend on its exact wording and spacing. Faults in the data should surface as a
 * SkeletonDataException that names the file and, where the text can be parsed, the item at fault.
 */
using Kestrova.Engine.Rendering.Skeletal;

namespace Kestrova.Engine.Tests.Rendering.Skeletal;

public class SkeletonJsonTests
{
    [Fact]
    public void A_good_file_reads_whole_with_parents_numbered_first()
    {
        // Listed child first: the reader numbers the parent ahead of it.
        var json = TestSkeletons.ArmJson.Replace(
            """{ "name": "root" },""", "").Replace(
            """{ "name": "lower", "parent": "upper", "x": 1 }""",
            """{ "name": "lower", "parent": "upper", "x": 1 }, { "name": "root" }""");

        var data = SkeletonJson.Read(json, "arm.json", TestSkeletons.Picture);

        // The file now lists "root" last, but a bone must come after its parent in the result, so
        // "root" moves to the front.
        Assert.Equal(["root", "upper", "lower"], data.Bones.ToArray().Select(b => b.Name));
        Assert.Equal(["upper", "hand"], data.Slots.ToArray().Select(s => s.Name));
        Assert.Equal(3, data.DefaultSkin.Count);
        Assert.NotNull(data.FindSkin("red"));
        Assert.Equal(1f, data.FindAnimation("swing")!.Duration);
        var step = Assert.Single(data.FindAnimation("swing")!.Events.ToArray());
        // The time belongs to the key in the animation, while the 3 comes from the event's own
        // definition.
        Assert.Equal((3, 0.25f), (step.Int, step.Time));
    }

    /// <summary>
    /// Each row gives a piece of the good text, its broken form and a part of the expected message.
    /// Giving "root" the parent "lower" closes a ring through "upper". Two rotate keys at 0 s fail
    /// because times must strictly rise. The curve [1.5, 0, 0.5, 1] fails on its first x. A
    /// misspelt property, a repeated property and a syntax error share the general message, as the
    /// text fails before its items are checked.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"upper\"", "\"parent\": \"elbow\"", "bone 'lower' names the parent 'elbow', which is not a bone")]
    [InlineData("{ \"name\": \"root\" }", "{ \"name\": \"root\", \"parent\": \"lower\" }", "is its own ancestor (a parent cycle)")]
    [InlineData("{ \"name\": \"root\" },", "{ \"name\": \"root\" }, { \"name\": \"root\" },", "bone 'root' is listed twice")]
    [InlineData("\"bone\": \"lower\"", "\"bone\": \"wrist\"", "slot 'hand' is on the bone 'wrist', which is not a bone")]
    [InlineData("\"attachment\": \"fist\"", "\"attachment\": \"claw\"", "slot 'hand' starts with the attachment 'claw', which no skin has for it")]
    [InlineData("\"red\": { \"upper\"", "\"red\": { \"leg\"", "skin 'red' dresses the slot 'leg', which is not a slot")]
    [InlineData("\"picture\": \"other\"", "\"picture\": \"smudge\"", "skin 'red', slot 'upper', attachment 'arm' shows the picture 'smudge', which is not a picture")]
    [InlineData("{ \"time\": 1, \"angle\": 90 }", "{ \"time\": 0, \"angle\": 90 }", "animation 'swing', bone 'upper', rotate key 1 at 0 s is not after key 0 at 0 s: keys out of order")]
    [InlineData("{ \"time\": 0, \"angle\": 0 }", "{ \"time\": -1, \"angle\": 0 }", "animation 'swing', bone 'upper', rotate key 0 is at -1 s; times start at 0")]
    [InlineData("\"upper\": { \"rotate\": [ { \"time\": 0, \"angle\": 0 }", "\"shoulder\": { \"rotate\": [ { \"time\": 0, \"angle\": 0 }", "animation 'swing' moves the bone 'shoulder', which is not a bone")]
    [InlineData("\"name\": \"open\" }", "\"name\": \"wave\" }", "animation 'raise', slot 'hand' shows the attachment 'wave' at 0.5 s, which no skin has for it")]
    [InlineData("\"name\": \"step\"", "\"name\": \"jump\"", "animation 'swing' fires the event 'jump', which is not an event")]
    [InlineData("{ \"time\": 1, \"angle\": 90 }", "{ \"time\": 1, \"angle\": 90, \"curve\": \"wobbly\" }", "rotate key 1 has the curve 'wobbly'")]
    [InlineData("{ \"time\": 1, \"angle\": 90 }", "{ \"time\": 1, \"angle\": 90, \"curve\": [1.5, 0, 0.5, 1] }", "control points' x is outside 0..1")]
    [InlineData("\"bone\": \"upper\", \"attachment\": \"arm\"", "\"bone\": \"upper\", \"attachment\": \"arm\", \"color\": \"red\"", "slot 'upper' has the colour 'red'")]
    [InlineData("{ \"name\": \"root\" }", "{ \"name\": \"root\", \"rotaton\": 5 }", "not a skeleton file")]
    [InlineData("\"step\": { \"int\": 3 }", "\"step\": { \"int\": 3 }, \"step\": { \"int\": 4 }", "not a skeleton file")]
    [InlineData("\"bones\": [", "\"bones\": [ }", "not a skeleton file")]
    public void A_broken_file_fails_naming_the_file_and_the_item(string part, string broken, string message)
    {
        // Replace returns the text unchanged when it finds no match. Without this check, a change
        // to the sample would show up only as a missing exception, with no hint of the cause.
        Assert.Contains(part, TestSkeletons.ArmJson);
        var json = TestSkeletons.ArmJson.Replace(part, broken);

        var error = Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read(json, "arm.json", TestSkeletons.Picture));

        Assert.StartsWith("arm.json: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_file_missing_its_bones_or_holding_null_fails()
    {
        // Three ways to have no bones: the list is absent, the whole document is null, or the list
        // is empty. The last is well formed, so it gets a message of its own.
        Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read("{}", "empty.json", TestSkeletons.Picture));
        Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read("null", "null.json", TestSkeletons.Picture));
        Assert.Contains("there are no bones", Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read("""{ "bones": [] }""", "bare.json", TestSkeletons.Picture)).Message);
    }
}
