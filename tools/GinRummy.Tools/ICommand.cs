namespace GinRummy.Tools;

/// <summary>One of the developer's tools.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, and what the command does.</summary>
    string Usage { get; }

    /// <summary>The names of the options that <see cref="Usage"/> lists, without their dashes.</summary>
    IReadOnlyCollection<string> Options { get; }

    /// <returns>False if the command found something wrong.</returns>
    bool Run(Arguments arguments);
}

/// <summary>The command line makes no sense; the answer is the list of commands, after what is wrong.</summary>
internal sealed class UsageException(string? reason = null) : Exception(reason)
{
    public string? Reason { get; } = reason;
}
