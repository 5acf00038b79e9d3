global using System.Numerics;
global using HairSalon.Platform.Core;
global using HairSalon.Platform.Scenes;
global using HairSalon.Platform.Timing;
