global using Lumvane.Engine.Animation;
global using Lumvane.Engine.Tweening;
global using Lumvane.Engine;
global using Lumvane.Engine.Assets;
global using Lumvane.Engine.Audio;
