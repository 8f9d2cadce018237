/*
 * Runs Browser.OpenAsync with a shell script in place of the desktop's opener, written to a
 * temporary folder.
 */
using System.Runtime.Versioning;

namespace GinRummy.Desktop.Tests;

public sealed class BrowserTests
{
    private static readonly Uri Page = new("https://example.test/rules?from=menu");

    /// <summary>
    /// The openers are one that succeeds only if given the exact address, one that fails, one still
    /// running when the second of patience ends, and one that does not exist.
    /// </summary>
    [Theory]
    [InlineData("test \"$1\" = 'https://example.test/rules?from=menu'", true)]
    [InlineData("exit 3", false)]
    [InlineData("sleep 3", true)]
    [InlineData(null, false)]
    [UnsupportedOSPlatform("windows")]
    public async Task The_desktops_opener_decides_whether_a_page_was_opened(string? opener, bool isOpened)
    {
        using var folder = new TempFolder();
        var program = folder.PathOf("opener");
        if (opener is not null)
        {
            folder.Write("opener", $"#!/bin/sh\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var browser = new Browser(program, patience: TimeSpan.FromSeconds(1));

        Assert.Equal(isOpened, await browser.OpenAsync(Page));
    }
}
