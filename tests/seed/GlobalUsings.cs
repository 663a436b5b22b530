global using Velmoran.Core;
global using Velmoran.Core.Config;
global using Velmoran.Core.Config.Seed;
