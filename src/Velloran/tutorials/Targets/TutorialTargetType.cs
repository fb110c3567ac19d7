namespace Lumvane.General.Tutorials;

/// <summary>The parts of the interface that lessons show.</summary>
public sealed class TutorialTargetType : IMultiEnumObject
{
    public const string ENUM_NAME = "TutorialTarget";

    public static readonly MultiEnum LevelBar = new(ENUM_NAME, nameof(LevelBar));
    public static readonly MultiEnum BlueBottle = new(ENUM_NAME, nameof(BlueBottle));
    public static readonly MultiEnum StoreButton = new(ENUM_NAME, nameof(StoreButton));
    public static readonly MultiEnum CravingPanel = new(ENUM_NAME, nameof(CravingPanel));
}
