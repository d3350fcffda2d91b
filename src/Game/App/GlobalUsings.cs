global using Wayhold.Engine.Text;
global using Wayhold.Engine.UI;
global using Wayhold.Framework.Common;
global using Wayhold.Framework.DevConsole;
global using Wayhold.Framework.Navigation;
global using Wayhold.Game.Battle;
global using Wayhold.Game.Meta;
global using Wayhold.Game.Screens;
