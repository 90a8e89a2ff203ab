global using Mosslight.Engine.Assets;
global using Mosslight.Engine.Promises;
global using Mosslight.Engine.Scenes;
global using Mosslight.Engine.Tweens;
global using Mosslight.Harness;
