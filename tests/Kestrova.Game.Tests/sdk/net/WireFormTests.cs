/*
 * Pins down the exact text and helper results that the service layer depends on: message JSON, MD5
 * digests, the dictionary round trip, the starring of keys in addresses and the rule for where a
 * key may be sent. The message tests rely on the fixed test clock, since clientTime is compared
 * with Noon. No server is started; every helper is called directly.
 */
using Kestrova.Game.Tests.fixtures;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class WireFormTests
{
    // The fixed test clock's noon, counted as local wall-clock milliseconds.
    private const long Noon = 1781697600000;

    [Fact]
    public void A_level_log_goes_out_with_clientTime_first_then_its_fields_in_order()
    {
        var log = new CSLevelLog { level = 12, difficulty = "hard", duration = 95, status = "pass", where = "Log_LevelStatus_InGame" };

        // The comparison is exact, so reordering or renaming a field breaks it. country, version
        // and platform are not set above; they are filled in when the message is made.
        Assert.Equal(
            $$"""{"clientTime":{{Noon}},"level":12,"difficulty":"hard","duration":95,"status":"pass","where":"Log_LevelStatus_InGame","country":"EN","version":"1.0","platform":"PC"}""",
            WireJson.Write(log));
        Assert.Equal("cs_level_log", log.GetEvent());
    }

    [Fact]
    public void Every_kind_starts_with_clientTime_and_writes_an_absent_text_as_empty()
    {
        // The null is forced into adWhere to show that it is written as "" and not as null or left
        // out.
        CSMessage[] kinds = [new CSAdLog { adWhere = null! }, new CSResourceLog(), new CSFirstOpenLog(), new CSNotifyUser(), new CSLoadGameLog(), new CSUpdateAdLog()];

        foreach (var message in kinds)
        {
            var json = WireJson.Write(message);
            Assert.StartsWith($$"""{"clientTime":{{Noon}},""", json);
            Assert.DoesNotContain("null", json);
        }
        Assert.Contains("\"adWhere\":\"\"", WireJson.Write(kinds[0]));
        // CSNotifyUser can be serialised but has no event name, so code that calls GetEvent on any
        // message must expect this exception.
        Assert.Throws<NotImplementedException>(() => new CSNotifyUser().GetEvent());
    }

    [Fact]
    public void The_device_fields_are_copied_from_the_manager_when_a_message_is_made()
    {
        NetManager.Instance.country = "DE";
        var log = new CSAdLog();
        // Changed after the message was made: the log keeps "DE", so a later change on the manager
        // does not reach messages already created.
        NetManager.Instance.country = "FR";

        Assert.Equal("DE", log.country);
    }

    [Fact]
    public void The_digest_is_lower_case_hexadecimal_md5()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", CSMessage.GenMD5Hash(""));
        // The comparison is case-sensitive, so upper-case digits would fail for either helper.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", DictionaryUtils.MD5Hash("abc"));
    }

    private sealed class Piece
    {
        public string name = "";
        public int size;
    }

    /// <summary>
    /// Has one field for each shape the round trip must handle: number, number array, record array,
    /// record list, text list, nested record and a null.
    /// </summary>
    private sealed class Crate
    {
        public int id;
        public int[] sizes = [];
        public Piece[] pieces = [];
        public List<Piece> loose = [];
        public List<string> labels = [];
        public Piece? lid;
        public Piece? missing = null;
    }

    [Fact]
    public void DictionaryUtils_round_trips_nested_records_arrays_and_lists()
    {
        var crate = new Crate
        {
            id = 7,
            sizes = [1, 2],
            pieces = [new Piece { name = "a", size = 1 }],
            loose = [new Piece { name = "b", size = 2 }],
            labels = ["x"],
            lid = new Piece { name = "lid", size = 3 },
        };

        var map = DictionaryUtils.encode(crate)!;
        // Decoding starts from a new Crate with id 0 and empty collections, so the values checked
        // below must come from the map.
        var copy = DictionaryUtils.Decode(new Crate(), map);

        // Six keys for seven fields, in declaration order: missing is null and gets no key, so
        // after decoding it is still null.
        Assert.Equal(["id", "sizes", "pieces", "loose", "labels", "lid"], map.Keys);
        Assert.Equal((7, "a", "b", "lid", 3), (copy.id, copy.pieces[0].name, copy.loose[0].name, copy.lid!.name, copy.lid.size));
        Assert.Equal([1, 2], copy.sizes);
        Assert.Equal(["x"], copy.labels);
        Assert.Null(copy.missing);
        Assert.Null(DictionaryUtils.encode(null));
    }

    [Fact]
    public void Keys_are_starred_out_of_addresses_and_go_only_to_https_or_this_machine()
    {
        Assert.Equal("https://logs.example:8443/?apikey=***", Redaction.Url("https://logs.example:8443/?apikey=0123abcd"));
        // The parameter name matches in any letter case and keeps its own spelling; only the value
        // up to the next & is starred, so b=2 survives.
        Assert.Equal("http://x/?a=1&APIKEY=***&b=2", Redaction.Url("http://x/?a=1&APIKEY=secret&b=2"));
        Assert.True(KeyPolicy.MayCarryKey(new Uri("https://api.example/x")));
        Assert.True(KeyPolicy.MayCarryKey(new Uri("http://127.0.0.1:5080/x")));
        Assert.True(KeyPolicy.MayCarryKey(new Uri("http://localhost:5080/x")));
        Assert.True(KeyPolicy.MayCarryKey(new Uri("http://[::1]:5080/x")));
        Assert.False(KeyPolicy.MayCarryKey(new Uri("http://api.example/x")));
        Assert.False(KeyPolicy.MayCarryKey(new Uri("http://192.168.1.5/x")));
    }
}
