/*
 * Opens the messenger, the bank and the quest completion window on known data. WithMessenger and
 * WithBank each turn a constant of sample content into game options and bind the manager that goes
 * with it, and an exhibit of either feature must carry the matching options. OpenMessenger and
 * OneGroup then look up chains and groups by the names written in those constants, so the names
 * have to agree in both places.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>The messenger and the bank, which the game does not bind, each on a sample of content; and the quest completion window.</summary>
public sealed class ModelExhibits : IExhibits
{
    /// <summary>
    /// Holds the members of a JSON object without its outer braces, which WithMessenger adds. The
    /// text has trailing commas, so it needs a reader that accepts them. OpenMessenger uses the IDs
    /// "wizard" and "mummy", and adds as many dialogs as each has here: two and one. The gift in
    /// the wizard's first dialog is the one that MessengerConversation clicks.
    /// </summary>
    const string Chains = """
        "+UISettings": { "Windows": { "MessengerWindow": "MessengerWindow" } },
        "DialogsSettings": {
          "TechMessages": { "DialogEnd": "End of the talk", "GiftRecived": "Gift received" },
          "Chains": [
            { "ID": "wizard", "Name": "Wizard", "Avatar": "items/wizard", "DefaultText": "Somebody is knocking", "Dialogs": [
              { "Messages": [
                { "Text": { "_alignment": "Left", "Avatar": "items/wizard", "Name": "Wizard", "Text": "Is the cauldron warm yet?" } },
                { "Text": { "_alignment": "Right", "Avatar": "items/skeleton-02", "Name": "You", "Text": "Warm, and as hungry as ever." } },
                { "Sticker": { "_alignment": "Left", "Image": "icons/heart" } },
                { "Gift": { "Gifts": { "Gems": 5, "Gold": 200, "TokensBlue": 10 } } },
                { "Text": { "_alignment": "Left", "Avatar": "items/wizard", "Name": "Wizard", "Text": "Spend it well." } },
              ] },
              { "Messages": [
                { "Text": { "_alignment": "Left", "Avatar": "items/wizard", "Name": "Wizard", "Text": "One more thing." } },
                { "Sticker": { "_alignment": "Right", "Image": "icons/question" } },
              ] },
            ] },
            { "ID": "mummy", "Name": "Mummy", "Avatar": "items/mummy-02", "DefaultText": "A muffled voice", "Dialogs": [
              { "Messages": [{ "Text": { "_alignment": "Left", "Avatar": "items/mummy-02", "Name": "Mummy", "Text": "Mmmf." } }] },
            ] },
          ],
        },
        """;

    /// <summary>
    /// Has the same brace-less form as Chains, with WithBank adding the braces. A group's name
    /// stands both in the BankGroups list and after the type in its own key, as in "BankGroup
    /// SampleGold", and the exhibits look up SampleMana and SampleGold by it, so a rename must
    /// reach all of these. Each price is a pair of resource sets whose first half may be empty, as
    /// for "token" and "gems".
    /// </summary>
    const string Goods = """
        "+BankSettings": { "BankGroups": ["SampleGems", "SampleToolbox", "SampleGold", "SampleMana"] },
        "BankGroup SampleGold": {
          "nameTerm": "resources/gold/name", "groupSprite": "icons/gold", "bankCategory": "Items", "order": -1,
          "refreshTimer": 3600, "refreshPrice": { "requires": { "Gems": 1 } },
          "items": [
            { "itemId": "purse", "nameTerm": "resources/gold/name", "itemSprite": "icons/gold-pile-01", "maxBuyCount": 3,
              "prices": [[{ "Gems": 1 }, { "Gold": 100 }], [{ "Gems": 3 }, { "Gold": 100 }]] },
            { "itemId": "hoard", "nameTerm": "resources/gold/name", "itemSprite": "icons/gold-pile-04",
              "prices": [[{ "Gems": 9000 }, { "Gold": 500000 }]] },
            { "itemId": "token", "nameTerm": "resources/token-red/name", "itemSprite": "icons/token-red", "maxBuyCount": 1,
              "prices": [[{}, { "TokensRed": 1 }]] },
          ],
        },
        "BankToolboxGroup SampleToolbox": {
          "nameTerm": "resources/token-blue/name", "groupSprite": "items/chest-02", "bankCategory": "Items",
          "toolboxPrice": [{ "Gems": 2 }, { "TokensBlue": 20, "Gold": 50 }],
        },
        "BankGroup SampleGems": {
          "nameTerm": "resources/gems/name", "groupSprite": "icons/gem", "bankCategory": "HardCurrency",
          "items": [{ "itemId": "gems", "nameTerm": "resources/gems/name", "itemSprite": "icons/gems-pile-02", "placementId": "shop_bundle_gems_pack_00",
            "prices": [[{}, { "Gems": 80 }]] }],
        },
        "BankGroup SampleMana": {
          "nameTerm": "resources/mana-blue/name", "descriptionTerm": "resources/mana-blue/description", "bankCategory": "Energy",
          "refreshTimer": 600,
          "items": [{ "itemId": "mana", "nameTerm": "resources/mana-blue/name", "itemSprite": "icons/mana-blue", "maxBuyCount": 2,
            "prices": [[{ "Gems": 4 }, { "ManaBlue": 500 }]] }],
        },
        """;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new(DialogWindowType.MessengerWindow, OpenMessenger) { Options = WithMessenger },
        new("MessengerConversation", DialogWindowType.MessengerWindow.EnumValue, game =>
        {
            OpenMessenger(game);
            game.Click(Scenes.FindFirst<BaseChainView>()!);
            game.Seconds(1);
            // The only gift is the fourth message of the wizard's first dialog, after two texts
            // and a sticker. The search for a GiftItemView below therefore depends on the wizard's
            // chain being the one opened and on these taps carrying the talk that far.
            for (int taps = 0; taps < 3; taps++)
                game.Click("Conversation");

            // The conversation comes to rest before the gift is looked up and clicked.
            game.Settle();
            game.Click(Scenes.FindFirst<GiftItemView>()!);
        }) { Options = WithMessenger },
        new(BankWindowType.BankGroupsList, game => game.Windows.Show(BankWindowType.BankGroupsList, new BankModel())) { Options = WithBank },
        OneGroup(BankWindowType.BankMergeEnergy, "SampleMana"),
        OneGroup(BankWindowType.BankLocationEnergy, "SampleGold"),
        new(QuestWindowType.QuestCompletionWindow, game =>
            game.Windows.Show(QuestWindowType.QuestCompletionWindow, ContentLoader.All<StaticQuest>()[0].quest)),
    ];

    /// <summary>
    /// In the interpolated string the doubled braces are literal and the inner pair is the hole, so
    /// the result is Chains wrapped in one pair of braces. The binding is what lets OpenMessenger
    /// get a DialogsManager from the game.
    /// </summary>
    public static GameOptions WithMessenger() =>
        new() { Content = $"{{{Chains}}}", Bindings = bindings => bindings.BindInterfacesAndSelfTo<DialogsManager>() };

    /// <summary>
    /// Wraps Goods in the same way. OneGroup can find its sample group only in a game started with
    /// this content.
    /// </summary>
    public static GameOptions WithBank() =>
        new() { Content = $"{{{Goods}}}", Bindings = bindings => bindings.BindInterfacesAndSelfTo<BankManager>() };

    /// <summary>The mummy has written once, and after it the wizard twice.</summary>
    public static void OpenMessenger(GameDriver game)
    {
        // The dialogs are added before the window is shown, so it opens with both chains filled.
        // Each string is a chain ID from Chains.
        Array.ForEach(["mummy", "wizard", "wizard"], game.Get<DialogsManager>().AddNewDialog);
        game.Windows.Show(DialogWindowType.MessengerWindow);
        game.UntilWindow<MessengerWindow>();
        game.Settle();
    }

    /// <summary>
    /// The group is looked up inside the lambda because it exists only once the game has loaded the
    /// content from WithBank; a lookup while the list is being built would come too early.
    /// </summary>
    static Exhibit OneGroup(MultiEnum window, string group) =>
        new(window, game => game.Windows.Show(window, new BankModel { openGroup = ContentLoader.Get<BankGroup>(group) })) { Options = WithBank };
}
