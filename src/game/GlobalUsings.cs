global using Mosslight.Engine;
