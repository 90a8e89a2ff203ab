global using Mosslight.Engine.Assets;
global using Mosslight.Engine.Graphics;
global using Mosslight.Engine.Promises;
global using Mosslight.Engine.Scenes;
global using Mosslight.Engine.Tweens;
