using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>Builds the dialogs that ask for a review in the store.</summary>
public static class ReviewPrompt
{
    /// <summary>A canvas for the table's root, with the review flow and its dialog.</summary>
    public static Node Build()
    {
        var dialog = Plea();
        var flow = dialog.Add(new StoreReviewFlow());
        AddAnswers(dialog, later: dialog.Close, rate: (Action)flow.OpenStore + dialog.Close);
        return new Canvas { SortingOrder = Layers.Prompts }
            .With(dialog.Reported("review_prompt"), new GoogleRateUs(flow));
    }

    /// <summary>The same plea with the older pop-up's answers.</summary>
    public static Dialog BuildOlderPopUp()
    {
        var dialog = Plea();
        var popUp = dialog.Add(new RateUsPopUp());
        AddAnswers(dialog, popUp.OnLaterPressed, popUp.OnRateUsPressed);
        return dialog;
    }

    private static Dialog Plea() =>
        new("Review_Title") { new Image(Art.Picture("review-stars")).Sized(320, 104), new Label("Review_Text") };

    private static void AddAnswers(Dialog dialog, Action later, Action rate) =>
        dialog.Add(new Row { Buttons.Quiet("Not_Now", later), Buttons.Primary("Review_Rate", rate) });
}
