namespace Lumvane.Game.Code.TXQuests;

/// <summary>A three-state look that a layout may give a tab of the bestiary.</summary>
public sealed class CollectionTabBtnHelper : Component
{
    public Toggle toggle = null!;
    public Image imageBtn = null!;
    public Image imageProgress = null!;
    public Label? progressText;

    /// <summary>One for each <see cref="BtnState"/>.</summary>
    public List<Sprite> sprites = [];
    public BtnState currentState;

    public enum BtnState
    {
        Closed = 0,
        Enabled = 1,
        Selected = 2,
    }

    public void ChangeState(BtnState state) => currentState = state;

    public void RefreshUI()
    {
        imageBtn.Sprite = sprites[(int)currentState];
        imageProgress.FillAmount = (int)currentState / 2f;
        toggle.Interactable = currentState == BtnState.Enabled;
    }
}
