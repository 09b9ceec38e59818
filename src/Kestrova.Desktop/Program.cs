/*
 * Parses the command line, answers mistakes and --help itself, and otherwise returns the
 * Launcher's status as the process exit code.
 */
using Kestrova.Desktop;

CommandLineOptions options;
try
{
    options = CommandLineParser.Parse(args);
}
catch (UsageException error)
{
    Console.Error.WriteLine($"Kestrova: {error.Message}");
    Console.Error.WriteLine();
    Console.Error.Write(Usage.Text);
    return ExitCodes.Usage;
}

if (options.ShowHelp)
{
    Console.Out.Write(Usage.Text);
    return ExitCodes.Success;
}
return new Launcher(options).Run();
