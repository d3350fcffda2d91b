global using Wayhold.Engine.Rendering;
