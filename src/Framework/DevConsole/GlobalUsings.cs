global using Wayhold.Engine.UI;
