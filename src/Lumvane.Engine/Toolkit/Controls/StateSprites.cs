namespace Lumvane.Engine.Toolkit;

/// <summary>The sprites that a control keeps for its states. Its look, or the window that owns it, decides when they show.</summary>
public readonly record struct StateSprites(
    Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);
