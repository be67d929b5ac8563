namespace Vorlakin.Game.Progression;

/// <summary>The badges on the quest screen's two tabs.</summary>
public sealed class ShowNoteAchievement : Component
{
    private const float Delay = 0.1f;

    public Node NoteDaily = null!, NoteAchievement = null!;

    /// <summary>The rows whose marks each badge watches.</summary>
    public Controller_Each_Quest[] GroupBtnDaily = null!, GroupBtnAchie = null!;

    public static ShowNoteAchievement Current => World.Current.Single<ShowNoteAchievement>();

    /// <summary>The first of the rows that can be claimed. A task that was not drawn for today does not count.</summary>
    public static Controller_Each_Quest? FirstClaimable(IEnumerable<Controller_Each_Quest> rows) =>
        rows.FirstOrDefault(row => row.Node.IsActive && row.ClaimMark.IsActive);

    /// <summary>Refreshes both badges, once the rows have had time to refresh.</summary>
    public void ShowEnable() => StartRoutine(ShowNotes());

    protected override void OnCreate() => BecomeSingle(this);

    protected override void OnActivate() => ShowEnable();

    private IEnumerator<Wait> ShowNotes()
    {
        yield return Wait.Seconds(Delay);
        NoteDaily.SetActive(FirstClaimable(GroupBtnDaily) != null);
        NoteAchievement.SetActive(FirstClaimable(GroupBtnAchie) != null);
    }
}
