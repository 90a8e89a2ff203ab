global using Mosslight.Content.Kit;
global using static Mosslight.Content.Kit.Elements;
