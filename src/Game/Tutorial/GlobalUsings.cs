global using Wayhold.Engine.Entities;
global using Wayhold.Engine.UI;
global using Wayhold.Framework.Common;
global using Wayhold.Framework.Navigation;
global using Wayhold.Game.Battle;
global using Wayhold.Game.Entities;
global using Wayhold.Game.Meta;
global using Wayhold.Game.Screens;
