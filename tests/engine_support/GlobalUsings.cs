global using LibCore.Utils;
global using Mosslight.Engine;
global using Mosslight.Engine.Promises;
global using Mosslight.Engine.Scenes;
global using Mosslight.Engine.Tweens;
global using Mosslight.Harness;
