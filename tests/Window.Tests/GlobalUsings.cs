global using Wayhold.Engine.Desktop;
global using Wayhold.Playtest;
