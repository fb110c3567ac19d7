/*
 * Looks for content that must exist in a certain shape because something else depends on it. Check
 * gathers the entity models once and searches that list for the first skeleton and for room keys,
 * then tests fire looks, offer pictures, shop prices and the burning coal sound. CheckPromotion
 * runs for every model, promotion or not, because it also has to catch a model that has only the
 * type or only the settings.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>
/// The pieces that the code looks for by name or by kind are there and complete: the first skeleton, the graves and the fire of the
/// cauldron, a key for every closed room, the promotions' board items and pictures, the generators on sale and the one looping effect.
/// </summary>
public sealed class CastRule : IContentRule
{
    const string FirstSkeleton = "Skeleton_01";

    static readonly MultiEnum[] PromotionWindows = [OfferWindowType.OfferWindow, OfferWindowType.BigPackOfferWindow];

    public void Check(CheckedContent content)
    {
        var models = content.All<EntityModel>().ToList();
        foreach (var cauldron in content.All<CauldronSettings>())
        {
            // This is asked only where cauldron settings exist; content without a cauldron needs
            // no such skeleton.
            content.Require(models.Exists(model => model.ID == FirstSkeleton), cauldron,
                $"the cauldron's lessons look for \"{FirstSkeleton}\", and there is none");
            content.Require(cauldron.graveChain is { items.Count: > 0 }, cauldron, "the cauldron needs a chain of graves");
        }

        foreach (var fire in content.All<FXFireAnimation>())
        {
            // The clips that each look plays are held to it with every other component's.
            content.Require(fire.defaultSkeleton != null, fire, "the fire needs a skeleton for its default look");
            content.Require(fire.potSkeleton != null, fire, "the fire needs a skeleton for its pot look");
            content.Require(fire.eatingSkeleton != null, fire, "the fire needs a skeleton for its eating look");
        }

        // Rooms that are open from the start, or that have no board, need no key.
        foreach (var room in content.All<RoomSettings>().Where(room => !room.OpenedOnStart && room.BoardPreset != null))
        {
            // The key is matched by the board preset it points at, not by a name, and must allow
            // fusion as well. A key for another room's board does not count.
            content.Require(
                models.Exists(model => model.GetSettings<MergeItemBaseSettings>() is { isKey: true, allowFusion: true } key
                    && key.room == room.BoardPreset),
                room,
                "a closed room needs a key that the cauldron takes");
        }

        foreach (var model in models)
            CheckPromotion(content, model);

        // An offer without an item or without an animation is passed over here, so only a picture
        // that is set must have the clip.
        foreach (var offer in content.All<PromotionSettings>().Where(offer => offer.item?.itemAnimation != null))
        {
            content.Require(offer.item.itemAnimation!.HasClip(OfferWindow.Clip), offer,
                $"the offer's picture \"{offer.item.itemAnimation}\" has no clip \"{OfferWindow.Clip}\"");
        }

        foreach (var slot in content.All<SourcesShopSettings>().SelectMany(shop => shop.sourceSlots))
        {
            // The list pattern demands at least one element, because TrueForAll alone would accept
            // an empty price. A missing price fails the pattern too.
            content.Require(slot.Price is [_, ..] price && price.TrueForAll(element => element is ResourceQuestElement), slot,
                $"{slot.source?.Name} needs a Common buy price made of resources");
        }

        foreach (var profile in content.All<SoundProfile>().Where(profile => profile.slot == SoundSlot.UIBurningCoal))
            content.Require(profile.sounds.Count == 1, profile, "the burning coal loops its first sound only");
    }

    static void CheckPromotion(CheckedContent content, EntityModel model)
    {
        var promotion = model.GetSettings<MergeItemPromotionSettings>();
        // Comparing the two answers catches both mistakes: settings without the type, and the type
        // without settings. A model with neither passes and leaves at the return below.
        content.Require((promotion != null) == (model.entityType == EntityType.Promotion), model,
            "a promotion's board item, and only it, has the type Promotion and MergeItemPromotion");
        if (promotion == null)
            return;

        content.Require(promotion.hasTimer, model, "a promotion's board item keeps its countdown");
        // The group is found by id, so renaming a group's id means changing the promoId of its
        // board items too.
        content.Require(content.All<PromotionGroupSettings>().Any(group => group.id == promotion.promoId), model,
            $"there is no promotion \"{promotion.promoId}\"");
        content.Require(PromotionWindows.Contains(model.customInfoWindowType), model,
            "a promotion's board item opens OfferWindow or BigPackOfferWindow");
    }
}
