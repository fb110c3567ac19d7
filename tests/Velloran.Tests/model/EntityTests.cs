/*
 * Covers how an entity is built from its model, saved and loaded, and how models are compared and
 * parsed. Each settings entry creates one behaviour, which the entity keeps under its class and
 * which writes its own record into the save. The small private classes at the end stand for such
 * entries and behaviours, so most tests need only an empty injector and no game content.
 */
namespace Lumvane.Velloran.Tests;

public class EntityTests
{
    private readonly Injector _services = new(_ => { });

    [Fact]
    public void Behaviours_are_kept_by_exact_class_and_a_later_entry_takes_the_place_of_an_earlier()
    {
        var later = new Entry(() => new Charges { Left = 2 });
        var model = new EntityModel { settings = [new Entry(() => new Charges { Left = 1 }), new Entry(() => new Plain()), later] };
        var entity = EntityInstance.Create(model, _services);

        // Three entries give two behaviours: the later Charges replaces the value of the first but
        // keeps its place before Plain.
        Assert.Equal([typeof(Charges), typeof(Plain)], entity.GetBehaviours<EntityBehaviour>().Select(behaviour => behaviour.GetType()));
        Assert.Equal(2, entity.GetBehaviour<Charges>()!.Left);
        // A single lookup needs the exact class, so the base class finds nothing, while the list
        // above accepts it as a filter.
        Assert.Null(entity.GetBehaviour<EntityBehaviour>());
        Assert.Same(later, model.GetSettings<Entry>());
    }

    [Fact]
    public void A_behaviour_added_since_the_save_keeps_its_created_state_and_the_others_load()
    {
        var before = new EntityModel { Name = "grave", ID = "other", settings = [new Entry(() => new Charges { Left = 7 })] };
        // Charges stands second here but first in the saved model, so its record cannot be matched
        // by position.
        var after = new EntityModel { settings = [new Entry(() => new Newcomer()), new Entry(() => new Charges())] };
        var save = EntityInstance.Create(before, _services).Save();

        var entity = EntityInstance.Create(after, _services);
        entity.Load(save);
        // The save carries the model's Name, not its ID, which was set to something else.
        Assert.Equal(("grave", 7), (save.entityId, entity.GetBehaviour<Charges>()!.Left));
    }

    [Fact]
    public void Models_are_equal_by_id()
    {
        // A model without an ID uses its Name as one. So first and second are both bone, while
        // other is a, despite sharing its Name with first.
        EntityModel first = new() { Name = "a", ID = "bone" }, second = new() { Name = "bone" }, other = new() { Name = "a" };

        Assert.True(first == second && first != other && first != null);
        Assert.Equal(2, new HashSet<EntityModel>([first, second, other], EntityModelEqualityComparer.Default).Count);
    }

    [Fact]
    public void Tables_and_unlock_rules_have_short_forms()
    {
        using var rig = new ModelRig(ModelRig.Content + """ "EntityModel bone": {}, "EntityModel web": {} """);

        // A bare id means weight 1 and no covers, an object gives id and weight, and an array adds
        // a list of covers. The ids must name models the rig has loaded.
        var table = ContentLoader.Parse<List<EntityModelWeightedWithCovers>>("""["web", { "bone": 9 }, ["bone", 2, ["web"]]]""");
        Assert.Equal([("web", 1f, 0), ("bone", 9f, 0), ("bone", 2f, 1)], table.Select(row => (row.model.ID, row.weight, row.covers.Count)));
        Assert.Equal("web", ContentLoader.Parse<EntityModelWithCovers>("""{ "bone": ["web"] }""").covers.Single().ID);
        Assert.Equal(5, ContentLoader.Parse<UnlockSettings>("""{ "LevelReached": 5 }""").unlockLevel);
        Assert.Equal("two", ContentLoader.Parse<UnlockSettings>("""{ "ChapterUnlocked": "two" }""").unlockChapterId);
    }

    private sealed class Entry(Func<EntityBehaviour> create) : EntitySettings
    {
        /// <summary>
        /// Runs the delegate on every call, so each entity gets a behaviour of its own.
        /// </summary>
        public override EntityBehaviour CreateBehaviour() => create();
    }

    private sealed class Plain : EntityBehaviour
    {
        public override Type? SaveType => null;
    }

    private sealed class Newcomer : EntityBehaviour
    {
        public override Type SaveType => typeof(PlayerStatSave);

        /// <summary>
        /// Reached only if the load passes a record to a behaviour that the save does not know.
        /// </summary>
        public override void Load(SaveObject record) => Assert.Fail("There is no record for it.");
    }

    private sealed class Charges : EntityBehaviour
    {
        public int Left;

        /// <summary>
        /// Borrows an existing save type, whose amount carries Left through the save and back.
        /// </summary>
        public override Type SaveType => typeof(AccumulatedResource.Save);

        public override SaveObject Save() => new AccumulatedResource.Save { amount = Left };

        public override void Load(SaveObject record) => Left = ((AccumulatedResource.Save)record).amount;
    }
}
