using GinRummy.Informer;
using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Asks once for consent to adverts, where the settings require it, and keeps the answer in a file.</summary>
public sealed class HouseConsent(UserInformer form) : IAdConsent
{
    private const string FileName = "advert-consent.txt";

    private bool? _answer;

    public bool CanRequestAds => _answer ?? false;

    private static ReadOnlySpan<byte> Yes => "yes"u8;

    private static ReadOnlySpan<byte> No => "no"u8;

    private static DataFolder Data => Outside.Services.Data;

    public void RequestUpdate(Action<string?> onComplete)
    {
        var error = Attempt(() => _answer = Outside.Services.Settings.ConsentRequired ? ReadAnswer() : true);
        Stage.Current.Mailbox.Post(() => onComplete(error));
    }

    public void ShowFormIfRequired(Action<string?> onComplete)
    {
        if (_answer is null)
            form.SetActions(() => Answer(false), () => Answer(true)).Show();
        else
            onComplete(null);

        // An answer that cannot be kept still counts; the question merely comes again in the next run.
        void Answer(bool isGiven)
        {
            _answer = isGiven;
            Attempt(() => Data.Replace(FileName, (isGiven ? Yes : No).ToArray()));
            onComplete(null);
        }
    }

    private static bool? ReadAnswer() =>
        Data.Read(FileName) is { } stored ? stored.AsSpan().StartsWith(Yes) : null;

    private static string? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Exception(error);
            return error.Message;
        }
    }
}
