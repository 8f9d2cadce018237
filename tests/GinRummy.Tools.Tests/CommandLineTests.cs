/*
 * Drives the tools' command line from outside and checks its exit status and what it writes. Run
 * splits a line into words, hands them to Program.Run with two string writers, and returns the
 * status with both texts, so a test can tell the output from the errors. Refusals must give status
 * 2 with the usage among the errors; help must give 0 with the usage as output. One test skips
 * Program and reads an Arguments object directly.
 */
namespace GinRummy.Tools.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// A value is missing only if the words end or the next starts with two dashes: "--threads
    /// --seed" lacks one, but "--threads -2" passes -2 on to be refused as below 1. Likewise "-3"
    /// is a plain word that parses and fails the minimum, while "-3.5" fails to parse.
    /// </summary>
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
    [InlineData("bench frame", "bench has no group frame.")]
    [InlineData("soak four", "GAMES must be a whole number, not four.")]
    [InlineData("soak 0", "GAMES must be at least 1, not 0.")]
    [InlineData("soak -3", "GAMES must be at least 1, not -3.")]
    [InlineData("soak -3.5", "GAMES must be a whole number, not -3.5.")]
    [InlineData("soak 4 --threads 0", "--threads must be at least 1, not 0.")]
    [InlineData("tournament 0", "ROUNDS must be at least 1, not 0.")]
    [InlineData("tournament -3", "ROUNDS must be at least 1, not -3.")]
    [InlineData("tournament --threads -2", "--threads must be at least 1, not -2.")]
    [InlineData("tournament 10 --seed 1.5", "--seed must be a whole number, not 1.5.")]
    [InlineData("gallery", "gallery needs DIR, the folder for its pictures.")]
    [InlineData("gallery out --language de,xx", "The game has no language xx; it has en,fr,tr,de,es,pt,id,nl.")]
    [InlineData("gallery out --size 5x5", "The size 5x5 is below the game's least window, 800x450.")]
    [InlineData("gallery out --size 1280x720,800x449", "The size 800x449 is below the game's least window, 800x450.")]
    [InlineData("gallery out --size 1280*720", "The size 1280*720 is not WIDTHxHEIGHT in pixels.")]
    [InlineData("", "Commands:")]
    public void A_command_line_that_a_tool_does_not_know_is_refused_with_the_usage_before_anything_runs(
        string line, string reason)
    {
        var (status, output, errors) = Run(line);

        Assert.Equal((2, ""), (status, output));
        // The line break makes the reason the whole first line, so extra words after it would fail
        // too.
        Assert.StartsWith(reason + Environment.NewLine, errors, StringComparison.Ordinal);
        Assert.Contains("  soak [GAMES] [--seed N] [--threads N]", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void The_gallery_takes_each_of_the_games_languages_and_sizes_from_its_least_window_up()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // 800x450 is the least window itself, so the bound is inclusive; 800x449 is among the
            // refusals above.
            var (status, output, errors) =
                Run($"gallery {folder} --only no-such-page --language all --size 800x450,3840x2160");

            Assert.Equal((0, "", ""), (status, output, errors));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--language de,xx")]
    [InlineData("--size 5x5")]
    public void The_gallery_makes_no_folder_for_a_command_line_that_it_refuses(string options)
    {
        // Only the parent is created here, so the gallery's folder can exist afterwards only if
        // the command made it.
        var parent = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var folder = Path.Combine(parent, "pictures");

            Assert.Equal(2, Run($"gallery {folder} {options}").Status);
            Assert.False(Directory.Exists(folder));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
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
        // "4" becomes the subject and the rest is read in pairs. The single dash of -555000
        // doesn't make it an option, so it stands as the seed's value.
        var arguments = new Arguments(["4", "--seed", "-555000", "--threads", "2"], ["seed", "threads"]);

        Assert.Equal("4", arguments.Subject);
        Assert.Equal(-555_000, arguments.Number("seed", 1));
        // "games" was not given, so its fallback of 7 comes back.
        Assert.Equal(("2", 7), (arguments.Option("threads"), arguments.Number("games", 7)));
        Assert.Null(new Arguments(["--seed", "9"], ["seed"]).Subject);
    }

    private static (int Status, string Output, string Errors) Run(string line)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        // Dropping empty entries turns an empty line into no words at all. Quotes mean nothing
        // here, so a folder with a space in its path would split in two.
        var status = Program.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), output, errors);
        return (status, output.ToString(), errors.ToString());
    }
}
