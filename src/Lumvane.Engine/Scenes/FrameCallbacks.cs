namespace Lumvane.Engine;

/// <summary>The callbacks that come again and again. Each is named as its method is.</summary>
[Flags]
enum FrameCallbacks
{
    None = 0,
    EachFixedStep = 1,
    EachFrame = 2,
    AfterFrame = 4,
}
