global using Mosslight.Engine;
global using Models;
global using Models.Price;
