global using Lumvane.Engine;
global using Lumvane.Engine.Assets;
global using Lumvane.Engine.Audio;
