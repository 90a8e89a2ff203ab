global using LibCore.Reflection;
global using LibCore.Utils;
global using Mosslight.Engine;
