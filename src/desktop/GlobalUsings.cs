global using Mosslight.Engine;
global using Mosslight.Engine.Graphics;
