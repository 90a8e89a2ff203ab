global using LibCore.Reflection;
global using LibCore.Utils;
global using Mosslight.Engine;
global using Range = LibCore.Utils.Range;
