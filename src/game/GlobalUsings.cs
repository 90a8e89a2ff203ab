global using Modules;
global using Mosslight.Engine.Services;
global using Mosslight.Engine.Splines;
global using Mosslight.Engine;
global using Models;
global using Models.Price;
global using Models.Rewards;
global using Utils;
