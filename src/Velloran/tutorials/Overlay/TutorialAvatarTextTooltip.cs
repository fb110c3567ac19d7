namespace Lumvane.General.Tutorials;

/// <summary>A character who speaks from the left or the right of a cloud.</summary>
public sealed class TutorialAvatarTextTooltip : TutorialTextTooltip
{
    /// <summary>The one on the left, then the one on the right.</summary>
    public Image[] Avatar = [];

    public Image textBg = null!;

    /// <summary>The cloud that goes with each avatar.</summary>
    public Sprite[] bgSprites = [];

    public FlipModifier dialogCloudFlip = null!;

    public void ShowText(Sprite avatar, string text, TooltipPosition position)
    {
        int side = position == TooltipPosition.Left ? 0 : 1;
        Avatar[side].Sprite = avatar;
        Avatar[side].Object.Active = true;
        Avatar[1 - side].Object.Active = false;
        textBg.Sprite = bgSprites[side];
        dialogCloudFlip.Flip(horizontal: side == 1, vertical: false);
        ShowText(text);
    }
}
