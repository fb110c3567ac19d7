/*
 * Each refresh rebuilds the bar for the model's resource, using the prefab that the settings list
 * for it, then writes the pool's texts and its rate on the main board.
 */
namespace Lumvane.Game.Code.InformationWindows;

/// <summary>Explains a mana pool: how full it is and how fast the main board fills it.</summary>
public sealed class ProgressInformationWindow : InformationWindow
{
    public SceneObject rootBar = null!;
    public Label countPerTime = null!;
    public string countPerTimeTemplate = "";

    const double PeriodSeconds = 60;

    [Inject] readonly AssetsManager _assetsManager = null!;
    [Inject] readonly BoardsManager _boardsManager = null!;
    [Inject] readonly GameResourcesManager _gameResourcesManager = null!;

    protected override void Refresh()
    {
        base.Refresh();
        rootBar.DestroyChildren();
        // Without a model naming a resource, the bar stays empty and the texts below are left as
        // they were.
        if (_informationWindowModel is not { ResourceType: var kind })
            return;

        var bar = InformationSettings.Instance.progressBars[kind];
        // The wait makes the load finish here, because Show needs the created bar to bind it to
        // the wallet.
        _assetsManager.InstantiateAsync(bar, rootBar).WaitForCompletion()!.Show(_gameResourcesManager);

        var resource = _gameResourcesManager.GetResource(kind)!;
        title?.Text = resource.name.GetLocalized();
        description?.Text = resource.description.GetLocalized();
        double rate = _boardsManager.GetRegenerationPerTime(BoardsManager.MainBoardId, kind, PeriodSeconds);
        countPerTime.Text = countPerTimeTemplate.GetLocalizedFormat(rate);
    }
}
