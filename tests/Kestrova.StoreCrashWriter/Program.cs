using System.Globalization;
using Kestrova.Engine.Storage;

// "write STORE-FILE": writes to the store in a loop and reports each key on its own line once its
// setter has returned; a report ends in "." so the reader can tell a whole line from one cut short
// by the kill. "soak RUNS": kills that many writers and counts the reported writes they lost.
switch (args)
{
    case ["write", var path]:
        using (var store = KeyValueStore.Open(path))
        {
            for (var i = 0; ; i++)
            {
                CrashWrites.Write(store, i);
                Console.Out.WriteLine(CrashWrites.Key(i) + ".");
                Console.Out.Flush();
            }
        }
    case ["soak", var runs] when int.TryParse(runs, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0:
        return await CrashSoak.RunAsync(count);
    default:
        Console.Error.WriteLine("usage: Kestrova.StoreCrashWriter write STORE-FILE | soak RUNS");
        return 2;
}
