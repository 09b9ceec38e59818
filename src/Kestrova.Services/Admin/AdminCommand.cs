/*
 * Runs one publisher command from the command line and reports it as text plus a result number, 0
 * for done and 2 for refused. RunAsync splits the arguments into command words and configuration
 * options, opens and migrates the database, then matches the words against the known shapes and
 * hands a new store to one handler. SetValue and AddGame check their input before they write, and
 * a refusal goes through Fail, which prints the reason.
 */
using System.Buffers.Binary;
using Kestrova.Services.Storage;
using Kestrova.Services.Wire;

namespace Kestrova.Services.Admin;

/// <summary>
/// The publisher's commands, run against the same database the server uses:
/// <c>remote-config list ENV | set ENV NAME VALUE | unset ENV NAME</c> and
/// <c>more-games list | add NAME LINK ICON.png | remove ID</c>. Options after the words
/// (<c>--ConnectionStrings:Services=...</c>, <c>--Services:DataDir=...</c>) are configuration, as for the server.
/// </summary>
public static class AdminCommand
{
    public const int MaxIconBytes = 256 * 1024;
    public const int MaxIconSide = 512;

    public const string Usage = """
        Usage: Kestrova.Services [server options]
               Kestrova.Services remote-config list ENV
               Kestrova.Services remote-config set ENV NAME VALUE
               Kestrova.Services remote-config unset ENV NAME
               Kestrova.Services more-games list
               Kestrova.Services more-games add NAME LINK ICON.png
               Kestrova.Services more-games remove ID
        """;

    /// <summary>
    /// The "or" joins two patterns, not two conditions, so the length test guards both words and an
    /// empty argument list gives false.
    /// </summary>
    public static bool IsAdminCommand(string[] args) => args.Length > 0 && args[0] is "remote-config" or "more-games";

    public static async Task<int> RunAsync(string[] args, TextWriter? output = null)
    {
        output ??= Console.Out;
        // Words end at the first argument that starts with "--"; from there on everything is a
        // setting, even a plain word. For example, "remote-config list ENV --Services:DataDir=x"
        // gives three words and one setting.
        var words = args.TakeWhile(a => !a.StartsWith("--", StringComparison.Ordinal)).ToArray();
        var settings = args.Skip(words.Length).ToArray();
        var configuration = WebApplication.CreateBuilder(new WebApplicationOptions { Args = settings, ContentRootPath = AppContext.BaseDirectory }).Configuration;
        var options = configuration.GetSection(ServicesOptions.Section).Get<ServicesOptions>() ?? new ServicesOptions();
        // Opening and migrating come before the words are matched, so a mistyped command does both
        // too, and a failure here lies outside the try and reaches the caller.
        await using var database = Database.Open(configuration.GetConnectionString("Services"), options.ResolvedDataDir());
        await Schema.MigrateAsync(database);
        try
        {
            // Each shape fixes the number of words, so a missing or extra one falls through to the
            // usage text, as does an ID that is not a whole number. The arms are awaited here so
            // that a handler's file error reaches the catch and the database stays open until the
            // handler ends.
            return words switch
            {
                ["remote-config", "list", var env] => await ListValues(new RemoteConfigStore(database), env, output),
                ["remote-config", "set", var env, var name, var value] => await SetValue(new RemoteConfigStore(database), env, name, value, output),
                ["remote-config", "unset", var env, var name] => await UnsetValue(new RemoteConfigStore(database), env, name, output),
                ["more-games", "list"] => await ListGames(new MoreGamesStore(database), output),
                ["more-games", "add", var name, var link, var icon] => await AddGame(new MoreGamesStore(database), name, link, icon, output),
                ["more-games", "remove", var id] when long.TryParse(id, out var number) => await RemoveGame(new MoreGamesStore(database), number, output),
                _ => Fail(Usage, output),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An icon path that is missing or may not be read ends here as a printed message and
            // 2; other exception types pass through.
            return Fail(error.Message, output);
        }
    }

    private static async Task<int> ListValues(RemoteConfigStore store, string env, TextWriter output)
    {
        if (!FieldRules.IsEnvironment(env)) return Fail($"\"{env}\" is not an environment name.", output);
        var stored = (await store.ValuesAsync(env)).ToDictionary(v => v.Name, v => v.Json);
        // Walks the known names rather than the stored rows, so a value not set shows as default
        // and a stored name outside the known list is not printed.
        foreach (var (name, kind) in RemoteValues.All)
            output.WriteLine($"{name} ({kind.ToString().ToLowerInvariant()}): {(stored.TryGetValue(name, out var json) ? json : "default")}");
        return 0;
    }

    private static async Task<int> SetValue(RemoteConfigStore store, string env, string name, string value, TextWriter output)
    {
        if (!FieldRules.IsEnvironment(env)) return Fail($"\"{env}\" is not an environment name.", output);
        // The kind must be found first because it decides how the text becomes JSON; nothing is
        // stored until environment, name and value have passed.
        if (RemoteValues.KindOf(name) is not { } kind) return Fail($"There is no remote value \"{name}\". The names are: {string.Join(", ", RemoteValues.All.Select(v => v.Name))}.", output);
        if (RemoteValues.ToJson(kind, value) is not { } json) return Fail($"{name} takes a {kind.ToString().ToLowerInvariant()}, not \"{value}\".", output);
        await store.SetAsync(env, name, json);
        output.WriteLine($"{env} {name} = {json}");
        return 0;
    }

    private static async Task<int> UnsetValue(RemoteConfigStore store, string env, string name, TextWriter output)
    {
        var removed = await store.UnsetAsync(env, name);
        output.WriteLine(removed > 0 ? $"{env} {name} is back to the game's default." : $"{env} {name} was not set.");
        return 0;
    }

    private static async Task<int> ListGames(MoreGamesStore store, TextWriter output)
    {
        foreach (var game in await store.ListAsync()) output.WriteLine($"{game.Id}: {game.Name} {game.Link}");
        return 0;
    }

    private static async Task<int> AddGame(MoreGamesStore store, string name, string link, string iconPath, TextWriter output)
    {
        if (!FieldRules.IsName(name)) return Fail($"A game's name is at most {FieldRules.MaxNameLength} printable characters.", output);
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http")) return Fail("The link must be an http or https address.", output);
        var icon = await File.ReadAllBytesAsync(iconPath);
        if (IconProblem(icon) is { } problem) return Fail($"{iconPath}: {problem}", output);
        var id = await store.AddAsync(link, name, icon);
        output.WriteLine($"Added {id}: {name}");
        return 0;
    }

    private static async Task<int> RemoveGame(MoreGamesStore store, long id, TextWriter output)
    {
        output.WriteLine(await store.RemoveAsync(id) > 0 ? $"Removed {id}." : $"There is no game {id}.");
        return 0;
    }

    /// <summary>Why a file cannot be a catalogue icon: not a PNG picture, or larger than the game accepts.</summary>
    public static string? IconProblem(byte[] icon)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        // After the 8 signature bytes a PNG holds a 4-byte chunk length and a 4-byte chunk type,
        // then the width at offset 16 and the height at 20, so the reads below need at least 24
        // bytes.
        if (icon.Length < 24 || !icon.AsSpan(0, 8).SequenceEqual(signature)) return "not a PNG picture";
        if (icon.Length > MaxIconBytes) return $"larger than {MaxIconBytes} bytes";
        var width = BinaryPrimitives.ReadUInt32BigEndian(icon.AsSpan(16));
        var height = BinaryPrimitives.ReadUInt32BigEndian(icon.AsSpan(20));
        // A zero side is refused as well: 512x512 gives null, meaning accepted, while 513x10 gives
        // "513x10 pixels; at most 512 a side".
        return width is 0 or > MaxIconSide || height is 0 or > MaxIconSide ? $"{width}x{height} pixels; at most {MaxIconSide} a side" : null;
    }

    private static int Fail(string message, TextWriter output)
    {
        output.WriteLine(message);
        return 2;
    }
}
