global using Nuvrek.Network.Http.Packages;
global using Velmoran.Api.Network.Dungeon;
global using Velmoran.Api.Network.Shop;
global using Velmoran.Core;
global using Velmoran.Core.Dto;
global using Velmoran.Core.Exceptions;
global using Velmoran.Server;
global using Velmoran.Server.Storage;
