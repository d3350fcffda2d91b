global using Wayhold.Engine.Entities;
global using Wayhold.Engine.Physics;
global using Wayhold.Framework.Common;
global using Wayhold.Game.Entities;
