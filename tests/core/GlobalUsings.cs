global using LibCore.Reflection;
global using LibCore.Utils;
global using Mosslight.Engine;
global using Mosslight.Harness;
global using Range = LibCore.Utils.Range;
