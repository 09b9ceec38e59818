using Kestrova.Engine.Storage;

// Writes to the store in a loop and reports each key on its own line once its setter has returned.
// A report ends in "." so the reader can tell a whole line from one cut short by the kill.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Kestrova.StoreCrashWriter STORE-FILE");
    return 2;
}

using var store = KeyValueStore.Open(args[0]);
for (var i = 0; ; i++)
{
    CrashWrites.Write(store, i);
    Console.Out.WriteLine(CrashWrites.Key(i) + ".");
    Console.Out.Flush();
}
