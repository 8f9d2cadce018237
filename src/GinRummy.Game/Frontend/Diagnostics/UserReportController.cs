/*
 * Keeps the state of a report form: two text fields, a category and two flags. While shown, it
 * follows the toggle group to keep Category current; creating, submitting and cancelling do
 * nothing.
 */
namespace GinRummy.Frontend;

/// <summary>A form for bug reports, with no service behind it.</summary>
public class UserReportController : Behaviour
{
    private const float ErrorTime = 10;

    public event Action? UserReportSubmitting;

    public enum ReportCategory { Bug, Suggestion, Performance, Other }

    public required TextField SummaryInput { get; init; }
    public required TextField DescriptionInput { get; init; }
    public required ToggleGroupCustom CategoryToggleGroup { get; init; }
    public ReportCategory Category { get; private set; }
    public bool isShowingError { get; set; }
    public bool isSubmitting { get; set; }

    /// <summary>
    /// The cast is unchecked, so the toggles must stand in the order of the enum: index 2 becomes
    /// Performance, and 4 would become a value without a name.
    /// </summary>
    public void CategoryChangeHandler(int toggleIndex) => Category = (ReportCategory)toggleIndex;

    public void ClearForm() => SummaryInput.Value = DescriptionInput.Value = "";

    public bool IsSubmitting() => isSubmitting;

    public virtual void RaiseUserReportSubmitting() => UserReportSubmitting?.Invoke();

    /// <summary>
    /// Nothing runs until the caller steps through the sequence; the flag drops on the step after
    /// the wait.
    /// </summary>
    public IEnumerable<Wait> ClearError()
    {
        yield return Wait.Seconds(ErrorTime);
        isShowingError = false;
    }

    public void CreateUserReport() { }

    public void SubmitUserReport() { }

    public void CancelUserReport() { }

    protected override void OnShown() => CategoryToggleGroup.OnToggleChanged += CategoryChangeHandler;

    protected override void OnHidden() => CategoryToggleGroup.OnToggleChanged -= CategoryChangeHandler;
}
