global using LibCore.Utils;
global using Mosslight.Engine;
