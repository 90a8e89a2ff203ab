global using LibCore.Reflection;
global using LibCore.Utils;
global using Mosslight.Engine;
global using Mosslight.Engine.Tweens;
