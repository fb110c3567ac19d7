global using Lumvane.Engine.Assets;
global using Lumvane.Engine.Audio;
global using Lumvane.Subsystem.Model;
global using Lumvane.Subsystem.UI;
global using Lumvane.Architecture;
global using Lumvane.Services;
global using Lumvane.Velloran;
global using Timer = Lumvane.Architecture.Timer;
global using Tavik.TweenAnimator;
