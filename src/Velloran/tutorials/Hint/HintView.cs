using ChapterQuest = Lumvane.Game.Code.TXQuests.Quest;

namespace Lumvane.General.Tutorials;

/// <summary>
/// The hint on the main screen. It comes after a second and goes at once. It asks for the quests to be finished, and once one of them,
/// or the chapter, waits in the quest book, for that to be claimed.
/// </summary>
public sealed class HintView : Component
{
    const float ShowDelay = 1;

    public Label desc = null!;
    public Image bg = null!;
    [Term] public string finishTerm = "tutorial/hint";
    [Term] public string claimTerm = "tutorial/hint-claim";

    [Inject] readonly HintManager _hintManager = null!;
    [Inject] readonly QuestManager _questManager = null!;
    Routine? _showing;

    /// <summary>A strip on the counter between the cauldron and the board, clear of both and of the toasts.</summary>
    public static HintView Build()
    {
        var view = new HintView
        {
            desc = Kit.Outlined("tutorial/hint", Theme.LabelSize).Colored(Theme.CreamText).Stretched(24, 0, 24, 2),
            bg = new Image { Sprite = Surfaces.Pill(Theme.Dusk), BlocksPointer = false },
        };
        view.desc.Enabled = view.bg.Enabled = false;
        return view.Named("Hint").Sized(720, 46).With(view.bg).Holding(view.desc);
    }

    public void Init()
    {
        _hintManager.OnHintShow += Refresh;
        _questManager.OnQuestUpdate += Reword;
        _questManager.QuestSetup += Reword;
        Reword();
    }

    void Reword(int chapter, int quest, ChapterQuest model, QuestState state) => Reword();

    void Reword(CurrentChapterState chapter) => Reword();

    void Reword() => desc.Localized().SetTerm(_questManager.IsAnyRewardAvaible() ? claimTerm : finishTerm);

    /// <summary>A hide also stops a show that is on its way, so that a lesson that starts within the second keeps the hint away.</summary>
    public void Refresh(bool needShow)
    {
        _showing?.Stop();
        _showing = null;
        if (needShow)
            _showing = StartRoutine(ShowLater());
        else
            desc.Enabled = bg.Enabled = false;
    }

    protected override void WhenDestroyed()
    {
        _hintManager.OnHintShow -= Refresh;
        _questManager.OnQuestUpdate -= Reword;
        _questManager.QuestSetup -= Reword;
    }

    IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(ShowDelay);
        _showing = null;
        desc.Enabled = bg.Enabled = _hintManager.NeedShow();
    }
}
