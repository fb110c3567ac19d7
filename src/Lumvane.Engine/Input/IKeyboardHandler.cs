namespace Lumvane.Engine.Input;

/// <summary>Receives keys and typed text while its object is the selected one.</summary>
public interface IKeyboardHandler
{
    /// <summary>Answers true when it used the key, which the rest of the game then does not see going down.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}
