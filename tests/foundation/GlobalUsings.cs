global using Microsoft.Extensions.Time.Testing;
global using Nuvrek.Core;
global using Nuvrek.Core.Callbacks;
global using Nuvrek.Core.Logging;
global using Nuvrek.Network;
global using Nuvrek.Network.Packages;
global using Nuvrek.Serialization;
global using Velmoran.Tests.Support;
