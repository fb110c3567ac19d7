using System.Reflection;

namespace Lumvane.Velloran.Tools;

/// <summary>Every slot that the content names, or that the board plays by itself, has something to be heard.</summary>
public sealed class SoundSlotsRule : IContentRule
{
    static readonly SoundSlot[] PlayedByCode =
    [
        SoundSlot.MusicGameMerge, SoundSlot.UIBurningCoal, SoundSlot.MergeDrag, SoundSlot.MergeItem, SoundSlot.MergeSourceAppear,
        SoundSlot.MergeItemAppear, SoundSlot.MergeBonusApply, SoundSlot.MergeDamage, SoundSlot.MergeDragMimic, SoundSlot.CoreStorageOut,
        SoundSlot.CoreStorageItemTransition, SoundSlot.CoreManaRegenerationBlue, SoundSlot.CoreManaRegenerationPurple,
        SoundSlot.CoreManaRegenerationRed,
    ];

    public void Check(CheckedContent content)
    {
        var profiles = content.All<SoundProfile>().ToLookup(profile => profile.slot);
        foreach (var profile in content.All<SoundProfile>())
        {
            content.Require(profile.sounds.Count > 0 && profile.sounds.TrueForAll(sound => sound.Weight > 0), profile,
                "a profile needs sounds with weights above 0");
            content.Require(profiles[profile.slot].Count() == 1, profile, $"{profile.slot} has more than one profile");
        }

        // To the runtime, any array of numbers or of another enumeration is a list of slots too.
        var named = content.Values<SoundSlot>().Where(field => field.Member is not FieldInfo { FieldType.IsArray: true });
        var used = named.Select(field => (field.Owner, Slot: field.Value))
            .Concat(content.All<SoundSettings>().SelectMany(_ => PlayedByCode, (settings, slot) => (Owner: (object)settings, Slot: slot)));
        foreach (var (owner, slot) in used.Where(use => use.Slot != SoundSlot.None).DistinctBy(use => use.Slot))
            content.Require(profiles.Contains(slot), owner, $"there is no SoundProfile for {slot}");
    }
}
