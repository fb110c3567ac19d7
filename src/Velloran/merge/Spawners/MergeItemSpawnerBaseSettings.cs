namespace Lumvane.Core.Merge;

/// <summary>Makes an item create another on every tap.</summary>
public sealed class MergeItemSpawnerBaseSettings : EntitySettings
{
    /// <summary>What a tap costs; <c>None</c> makes taps free.</summary>
    public GameResourceType consumeType;

    public int consumeAmount;

    /// <summary>Shown in place of the model's icon once the first charge is spent.</summary>
    public Sprite? openIcon;

    /// <summary>Taps spend no charges.</summary>
    public bool endlessSpawn;

    public int itemsInitial = 15;
    public int itemsCapacity = 15;

    /// <summary>The last charge destroys the spawner, unless a recharge step is already running.</summary>
    public bool destroyWhenEmpty = true;

    public SoundSlot spawnSound;
    public SpawnerType spawnerType;
    public List<EntityModelWeighted> mainSpawnRandom = [];
    public List<EntityModelWithCovers> mainSpawnSequential = [];

    /// <summary>One of these takes the place of the destroyed spawner.</summary>
    public List<EntityModelWeighted> lastSpawn = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemSpawnerBaseBehaviour(this);
}
