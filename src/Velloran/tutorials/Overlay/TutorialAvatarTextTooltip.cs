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

    /// <summary>Where the help text hangs, under the cloud of the speaker on the left, then of the one on the right.</summary>
    public SceneObject[] HelpPlaces = [];

    /// <summary>The help text's place for a speaker at this position.</summary>
    public SceneObject HelpPlace(TooltipPosition position) => HelpPlaces[Side(position)];

    /// <summary>How far each speaker stands from the middle of the anchor.</summary>
    public float AvatarSpread;

    /// <summary>How much lower the speaker stands at the foot of the screen, where its head would reach into the board's bottom row.</summary>
    public float FootDrop;

    public void ShowText(Sprite avatar, string text, TooltipPosition position)
    {
        int side = Side(position);
        Avatar[side].At(Anchor.Center, (2 * side - 1) * AvatarSpread, position == TooltipPosition.Right ? -FootDrop : 0);
        Avatar[side].Sprite = avatar;
        Avatar[side].Object.Active = true;
        Avatar[1 - side].Object.Active = false;
        textBg.Sprite = bgSprites[side];
        dialogCloudFlip.Flip(horizontal: side == 1, vertical: false);
        ShowText(text);
    }

    static int Side(TooltipPosition position) => position == TooltipPosition.Left ? 0 : 1;
}
