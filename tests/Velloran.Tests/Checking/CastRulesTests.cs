/*
 * Feeds the content check one settings file with deliberate gaps in the game's cast and expects a
 * fault for each listed gap. ContentFolder supplies the file through its host, FindFaults returns
 * the faults, and they are joined into one text to search.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class CastRulesTests
{
    [Fact]
    public void MissingPiecesOfTheCastAreReported()
    {
        // The attic is neither open from the start nor given a key, Fake_01 lacks the promotion
        // settings that Gift_01 has, Gift_01 is sold without a price, and Coal lists two sounds
        // where one is looped. The trailing commas are accepted.
        using var content = new ContentFolder(("settings/a.json", """
            {
              "CauldronSettings": {},
              "BoardPreset main": { "size": [2, 2] },
              "BoardPreset attic": { "size": [2, 2] },
              "RoomSettings main": { "BoardPreset": "main", "OpenedOnStart": true },
              "RoomSettings attic": { "BoardPreset": "attic" },
              "MergeChainModel Gifts": { "items": ["Gift_01", "Fake_01"] },
              "EntityModel Gift_01": {
                "entityType": "Promotion", "customInfoWindowType": "OfferWindow",
                "settings": { "MergeItemBase": {}, "MergeItemPromotion": { "promoId": "promotion_lost" } },
              },
              "EntityModel Fake_01": { "entityType": "Promotion", "settings": { "MergeItemBase": {} } },
              "SourcesShopSettings": { "sourceSlots": [{ "source": "Gift_01" }] },
              "SoundProfile Coal": { "slot": "UIBurningCoal", "sounds": ["Hiss", "Hiss"] },
              "SoundClip Hiss": { "layers": [{ "notes": "A4:1" }] },
            }
            """));

        var report = string.Join('\n', ContentCheck.FindFaults(content.Host));

        // Each text only has to occur somewhere, so other faults and their order do not matter.
        Assert.All(
        [
            "the cauldron's lessons look for \"Skeleton_01\"",
            "the cauldron needs a chain of graves",
            "attic: a closed room needs a key",
            "Fake_01: a promotion's board item, and only it",
            "Gift_01: a promotion's board item keeps its countdown",
            "Gift_01: there is no promotion \"promotion_lost\"",
            "Gift_01 needs a Common buy price made of resources",
            "Coal: the burning coal loops its first sound only",
        ], expected => Assert.Contains(expected, report));
        // Gift_01 does name its OfferWindow, so the rule about what it opens must stay quiet.
        Assert.DoesNotContain("Gift_01: a promotion's board item opens", report);
    }
}
