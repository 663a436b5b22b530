global using Nuvrek.Core.Logging;
global using Velmoran.Core.Config.Entities;
global using Velmoran.Core.Config.Entities.Items;
global using ItemLevelUpCostConfig = Velmoran.Core.Config.Entities.ItemLevelUpCostConfig;
