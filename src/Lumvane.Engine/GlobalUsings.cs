global using Lumvane.Engine.Animation;
global using Lumvane.Engine.Tweening;
global using Lumvane.Engine;
global using Lumvane.Engine.Assets;
global using Lumvane.Engine.Audio;
global using Lumvane.Engine.Drawing;
global using Lumvane.Engine.Toolkit;
global using Lumvane.Engine.Injection;
