global using Lumvane.Engine;
