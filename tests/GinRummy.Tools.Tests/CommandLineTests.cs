namespace GinRummy.Tools.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("soak 4 --sead 555000", "Unknown option --sead.")]
    [InlineData("soak 4 5", "5 is not an option.")]
    [InlineData("soak --seed 1 --seed 2", "The option --seed is given twice.")]
    [InlineData("tournament 10 --seed", "The option --seed needs a value.")]
    [InlineData("tournament --threads --seed 3", "The option --threads needs a value.")]
    [InlineData("gallery pictures --lang de", "Unknown option --lang.")]
    [InlineData("bench frames --quick", "Unknown option --quick.")]
    [InlineData("bench frames loads", "loads is not an option.")]
    [InlineData("dance", "Unknown command dance.")]
    [InlineData("soak 0", "Commands:")]
    [InlineData("", "Commands:")]
    public void A_command_line_that_a_tool_does_not_know_is_refused_with_the_usage_before_anything_runs(
        string line, string reason)
    {
        var (status, output, errors) = Run(line);

        Assert.Equal((2, ""), (status, output));
        Assert.StartsWith(reason + Environment.NewLine, errors, StringComparison.Ordinal);
        Assert.Contains("  soak [GAMES] [--seed N] [--threads N]", errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("soak --help")]
    [InlineData("gallery pictures -h")]
    public void Help_prints_the_usage_and_runs_nothing(string line)
    {
        var (status, output, errors) = Run(line);

        Assert.Equal((0, ""), (status, errors));
        Assert.StartsWith("Commands:", output, StringComparison.Ordinal);
        Assert.Contains("  tournament [ROUNDS] [--seed N] [--threads N]", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_command_reads_the_options_that_it_knows()
    {
        var arguments = new Arguments(["4", "--seed", "-555000", "--threads", "2"], ["seed", "threads"]);

        Assert.Equal("4", arguments.Subject);
        Assert.Equal(-555_000, arguments.Number("seed", 1));
        Assert.Equal(("2", 7), (arguments.Option("threads"), arguments.Number("games", 7)));
        Assert.Null(new Arguments(["--seed", "9"], ["seed"]).Subject);
    }

    private static (int Status, string Output, string Errors) Run(string line)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var status = Program.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), output, errors);
        return (status, output.ToString(), errors.ToString());
    }
}
