namespace Lumvane.Subsystem.UI;

/// <summary>Marks a view model that looks after everything below its object, so that an enclosing container stops there.</summary>
internal interface INestedViewModelOwner;
