using GinRummy.Tools;

ICommand[] commands =
[
    new GalleryCommand(),
    new BenchCommand(),
    new SoakCommand(),
    new TournamentCommand(),
];

try
{
    var command = commands.FirstOrDefault(known => known.Name == args.FirstOrDefault()) ?? throw new UsageException();
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException)
{
    Console.Error.WriteLine("Commands:");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}
