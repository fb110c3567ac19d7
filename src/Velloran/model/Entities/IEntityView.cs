namespace Lumvane.Subsystem.Model;

/// <summary>Marks the view of an item or a cover.</summary>
public interface IEntityView;
