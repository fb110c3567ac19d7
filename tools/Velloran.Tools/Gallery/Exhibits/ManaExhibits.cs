namespace Lumvane.Velloran.Tools;

sealed class ManaExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(ManaWindowType.OfflineManaWindow, game =>
        {
            game.ReachLevel(9);
            foreach (var (mana, left) in new[] { (GameResourceType.ManaBlue, 0), (GameResourceType.ManaPurple, 20), (GameResourceType.ManaRed, 90) })
                game.Drain(mana, left);
            game.StepAway(TimeSpan.FromHours(1.5));
        }),
    ];
}
