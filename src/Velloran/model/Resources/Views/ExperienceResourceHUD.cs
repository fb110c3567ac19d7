/*
 * Draws the level, the count and the progress bar from the wallet's experience resource. Init
 * subscribes the same Refresh to amount changes and to level-ups; it reads the current state each
 * time, so neither event has to carry data.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The player's level, and the bar towards the next.</summary>
public class ExperienceResourceHUD : BasicResourceHUD
{
    public Label level = null!;
    public Label count = null!;
    public Image progressBar = null!;
    public SceneObject? levelUpEffect;

    private ExperienceResource? _resource;

    public override void Init()
    {
        base.Init();
        _resource = resources.Experience;
        _resource.OnResourceChanged += Refresh;
        _resource.OnLevelUp += Refresh;
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        // The field is null if Init never ran, and then there is nothing to unsubscribe.
        _resource?.OnResourceChanged -= Refresh;
        _resource?.OnLevelUp -= Refresh;
    }

    private void Refresh()
    {
        var experience = _resource!;
        level.Text = CounterText.FullRepr(experience.level);
        // The last level has no next one to count towards, so a word replaces the fraction and the
        // bar stays full.
        if (experience.IsReachedMaxLevel)
        {
            count.Text = "Maxed".GetLocalized();
            progressBar.FillAmount = 1;
            return;
        }

        count.Text = $"{Repr(experience.Amount)}/{Repr(experience.Capacity)}";
        progressBar.FillAmount = experience.levelProgress;
        levelUpEffect?.Active = experience.CanLevelUp;
    }
}
