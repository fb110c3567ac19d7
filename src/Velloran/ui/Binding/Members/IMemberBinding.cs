namespace Lumvane.Subsystem.UI;

/// <summary>Reads and writes one named member of whichever model it is aimed at.</summary>
public interface IMemberBinding
{
    IModel? target { get; }

    /// <summary>The member's value. Without a member it reads as the model itself and cannot be written.</summary>
    object? Value { get; set; }

    /// <summary>The member's type, once a model has been given and the member has been found.</summary>
    Type? MemberType { get; }

    void SetTarget(IModel? newTarget, SceneObject? obj);
}
