namespace GinRummy.Desktop.Tests;

public sealed class WindowErrorsTests
{
    private const nuint GameWindow = 0x400033;
    private const nuint OtherWindow = 0x600002;

    /// <summary>Where GLX's errors begin on the test's server.</summary>
    private const int Glx = 158;

    /// <summary>What the previous handler answers, which Xlib ignores but which is passed back all the same.</summary>
    private const int PreviousAnswer = 7;

    private readonly List<XErrorEvent> _handedOn = [];

    [Theory]
    [InlineData("BadWindow", 3, true)]
    [InlineData("BadDrawable", 9, true)]
    [InlineData("GLXBadDrawable", Glx + 2, true)]
    [InlineData("GLXBadCurrentWindow", Glx + 5, true)]
    [InlineData("GLXBadCurrentDrawable", Glx + 11, true)]
    [InlineData("BadValue", 2, false)]
    [InlineData("BadPixmap", 4, false)]
    [InlineData("BadMatch", 8, false)]
    [InlineData("BadAccess", 10, false)]
    [InlineData("BadAlloc", 11, false)]
    [InlineData("BadGC", 13, false)]
    [InlineData("BadShmSeg, of another extension", 128, false)]
    [InlineData("GLXBadContext", Glx, false)]
    [InlineData("GLXBadWindow", Glx + 12, false)]
    public void Only_an_error_that_says_that_the_game_s_window_no_longer_exists_is_its_loss(
        string kind, byte code, bool isLoss)
    {
        // About another window, no error is the game's.
        var errors = Sort(Glx);
        Assert.True(HandsOn(errors, code, OtherWindow), kind);
        Assert.False(errors.IsWindowGone, kind);

        // About the live window, any other is let pass, since the handler before would end the game.
        Assert.False(HandsOn(errors, code, GameWindow));
        Assert.Equal(isLoss, errors.IsWindowGone);
        Assert.Equal(!isLoss, errors.TakeLetPass(out var passed) && passed.ErrorCode == code);
        Assert.False(errors.TakeLetPass(out _));
    }

    [Fact]
    public void Without_GLX_the_codes_of_its_errors_are_those_of_the_core_s_own()
    {
        var errors = Sort(glxFirstError: null);

        // GLXBadDrawable, GLXBadCurrentWindow and GLXBadCurrentDrawable would count from 0 as BadValue, BadAtom and
        // BadAlloc.
        Assert.All(new byte[] { 2, 5, 11 }, code => Assert.False(HandsOn(errors, code, GameWindow)));
        Assert.False(errors.IsWindowGone);
        Assert.True(errors.TakeLetPass(out _));
    }

    [Fact]
    public void Once_the_window_is_gone_every_error_is_an_echo_of_its_loss()
    {
        var errors = Sort(Glx);
        Assert.False(HandsOn(errors, 3, GameWindow));

        // Such as a focus request on the window, or a swap that names no drawable at all.
        Assert.False(HandsOn(errors, 8, GameWindow));
        Assert.False(HandsOn(errors, Glx + 5, 0));
        Assert.False(HandsOn(errors, 3, OtherWindow));
        Assert.Empty(_handedOn);
        Assert.True(errors.IsWindowGone);
    }

    private WindowErrors Sort(byte? glxFirstError) =>
        new(GameWindow, glxFirstError, (nint _, ref XErrorEvent error) =>
        {
            _handedOn.Add(error);
            return PreviousAnswer;
        });

    /// <summary>Feeds the handler an error, and tells whether it went on, whole, to the previous handler.</summary>
    private bool HandsOn(WindowErrors errors, byte code, nuint resource)
    {
        var error = new XErrorEvent { ResourceId = resource, Serial = 41, ErrorCode = code, RequestCode = 131 };
        var handed = _handedOn.Count;
        var answer = errors.Take(0, ref error);
        if (_handedOn.Count == handed)
        {
            Assert.Equal(0, answer);
            return false;
        }

        Assert.Equal((handed + 1, error, PreviousAnswer), (_handedOn.Count, _handedOn[^1], answer));
        return true;
    }
}
