namespace Lumvane.Engine.Input;

/// <summary>The pair of raw pointer actions, "Position" and "Click", as a designer sets them up.</summary>
public sealed class PointerActions
{
    /// <summary>Real seconds after which a held press stops counting as a tap.</summary>
    public float HoldTime = 0.4f;

    PointerAction? position;
    PointerAction? click;

    /// <summary>The action of that name, the same one each time, or null.</summary>
    public PointerAction? Find(string name) => name switch
    {
        "Position" => position ??= new PointerAction(holdTime: null),
        "Click" => click ??= new PointerAction(HoldTime),
        _ => null,
    };
}
