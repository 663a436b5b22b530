global using Velmoran.Core.Config.Constants;
global using Velmoran.Core.Config.Entities;
global using Velmoran.Core.Config.Entities.Items;
