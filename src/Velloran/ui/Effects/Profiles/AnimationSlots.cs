namespace Lumvane.Subsystem.UI;

/// <summary>The occasions that an effect profile can be made for. The thousands group them by area.</summary>
public enum AnimationSlots
{
    None = 0,
    Default = 1,
    MergeSpawnCurve = 1001,
    MergeDestroyCurve = 1002,
    MergeBounceTap = 1003,
    MergeBounceSelect = 1004,
    MergeBounceTip = 1005,
    MergeDropCurve = 1006,
    MergeSpawnFlyCurve = 1007,
    FXCollectBonusDrop = 2001,
    FXCollectBonusFly = 2002,
    SpawnerBlueTap = 3001,
    SpawnerRedTap = 3002,
    SpawnerPurpleTap = 3003,
    RegenBlueMana = 4001,
    RegenPurpleMana = 4002,
    RegenRedMana = 4003,
    RecievDamage = 5001,
    Explotion = 5002,
}
