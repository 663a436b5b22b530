global using Nuvrek.Core.Logging;
global using Nuvrek.Network.Http;
global using Nuvrek.Network.Http.Packages;
global using Nuvrek.Serialization;
global using Velmoran.Core;
global using Velmoran.Core.Config.Entities;
global using Velmoran.Core.Dto;
