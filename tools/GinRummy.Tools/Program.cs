/*
 * Finds the command named by the first word, gives it the remaining words and turns its outcome
 * into an exit code. Only a UsageException is caught; anything else a command throws goes on to
 * the caller.
 */
namespace GinRummy.Tools;

internal static class Program
{
    private static readonly ICommand[] Commands =
    [
        new GalleryCommand(),
        new BenchCommand(),
        new SoakCommand(),
        new TournamentCommand(),
    ];

    private static int Main(string[] arguments) => Run(arguments, Console.Out, Console.Error);

    /// <returns>0 if the command did its work, 1 if it found something wrong, 2 for a command line refused.</returns>
    internal static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        // A request for help wins wherever it stands, even behind a command's name, and goes to
        // the normal output.
        if (arguments.Any(word => word is "--help" or "-h"))
        {
            PrintUsage(output);
            return 0;
        }

        try
        {
            // An empty command line matches no name and carries no reason, so only the list of
            // commands is printed.
            var command = Commands.FirstOrDefault(known => known.Name == arguments.FirstOrDefault())
                ?? throw new UsageException(arguments is [var name, ..] ? $"Unknown command {name}." : null);
            return command.Run(new Arguments(arguments[1..], command.Options)) ? 0 : 1;
        }
        catch (UsageException refusal)
        {
            if (refusal.Reason is { } reason)
                errors.WriteLine(reason);
            PrintUsage(errors);
            return 2;
        }
    }

    private static void PrintUsage(TextWriter writer)
    {
        writer.WriteLine("Commands:");
        foreach (var command in Commands)
            writer.WriteLine($"  {command.Name} {command.Usage}");
    }
}
