/*
 * Checks how dialog chains are queued, read and remembered. AddNewDialog, or a Dialog reward in an
 * exchange, moves the next dialog of a chain into its new ones; SetNewDialogViewed moves it on to
 * the old ones and grants the gifts handed to it. The rig supplies the wallet, the clock and the
 * relaunch that these steps must survive.
 */
namespace Lumvane.Velloran.Tests;

public sealed class DialogsTests : IDisposable
{
    private const string Chains = """
        "DialogsSettings": { "Chains": [
          { "ID": "cat", "DefaultText": "Say hello", "Dialogs": [
            { "Messages": [{ "Text": { "Name": "Cat", "Text": "Hungry?" } }, { "Gift": { "Gifts": { "Gems": 2, "Gold": 9 } } }] },
            { "Messages": ["Sticker"] },
          ] },
          { "ID": "goat", "Dialogs": [{}] },
        ] },
        """;

    private readonly ModelRig _rig = new(
        ModelRig.Content + Chains,
        bindings => bindings.BindInterfacesAndSelfTo<DialogsManager>().BindInterfacesAndSelfTo<DialogQuestResourcesHandler>());

    /// <summary>
    /// Resolved on each use, so that after a relaunch the tests talk to the manager then in
    /// service.
    /// </summary>
    private DialogsManager Dialogs => _rig.Services.Resolve<DialogsManager>();

    private DialogChainData Cat => Dialogs.GetChainDataByID("cat")!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_chain_arrives_as_a_reward_and_is_read_through_to_its_gift_across_a_relaunch()
    {
        _rig.Exchange.TryApplyExchange(ModelRig.Deal("", """ "Dialog": { "DialogChainID": "cat", "amount": 2 } """), "Test");
        // Unread dialogs do not count for the last text, so the default is still shown with two
        // waiting.
        Assert.Equal((2, "Say hello"), (Cat.NewDialogs.Count, Cat.LastText));

        var gifts = Cat.GetNextNewDialog()!.Messages.OfType<GiftMessageSettings>().Single().Gifts;
        // Only the gift passed in is granted: gold rises to 9, while gems stay at 5 without the 2
        // that were also on offer.
        Dialogs.SetNewDialogViewed("cat", [gifts[1]]);
        _rig.Relaunch();
        Assert.Equal((1, 1), (Cat.OldDialogs.Count, Cat.NewDialogs.Count));
        Assert.Equal((5, 9), (_rig[GameResourceType.Gems], _rig[GameResourceType.Gold]));

        Dialogs.SetNewDialogViewed("cat", []);
        // The second dialog holds just a sticker, so the last text still comes from the first.
        Assert.Equal((0, "Cat: Hungry?"), (Cat.NewDialogs.Count, Cat.LastText));
    }

    [Fact]
    public void The_chain_that_wrote_last_is_listed_first()
    {
        Dialogs.AddNewDialog("goat");
        _rig.Pass(3600);
        Dialogs.AddNewDialog("cat");

        var chains = Dialogs.AllChains;
        chains.Sort(DialogChainData.CompareByAddDate);
        Assert.Equal(["cat", "goat"], chains.Select(chain => chain.ID));
    }

    [Fact]
    public void An_unknown_or_exhausted_chain_is_logged_and_grants_nothing()
    {
        Dialogs.AddNewDialog("goat");
        Dialogs.SetNewDialogViewed("goat", []);
        // Subscribed after the one valid add, so any later event means that a refused call has
        // added something.
        Dialogs.OnNewDialogAdded += (_, _) => Assert.Fail("Nothing is left to add.");
        _rig.Driver.ExpectError("Dialog chain goat dont have dialogs to add");
        _rig.Driver.ExpectError("Dialog chain goat dont have dialogs to view");
        _rig.Driver.ExpectError("Cant find dialog chain settings by id imp");

        Dialogs.AddNewDialog("goat");
        Dialogs.AddNewDialog("imp");
        // The gold is passed in although no dialog is waiting; the call must stop before it grants
        // it.
        Dialogs.SetNewDialogViewed("goat", [new ResourceQuestElement(GameResourceType.Gold, 1)]);
        Assert.Equal(0, _rig[GameResourceType.Gold]);
    }
}
