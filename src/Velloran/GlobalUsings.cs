global using Lumvane.Engine.Assets;
global using Lumvane.Engine.Audio;
global using Lumvane.Subsystem.Model;
global using Lumvane.Subsystem.UI;
