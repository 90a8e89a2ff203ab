global using Mosslight.Content.Kit;
global using static Mosslight.Content.Kit.Elements;
global using Mosslight.Content.Shell;
