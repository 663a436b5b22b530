global using System.Globalization;
global using Nuvrek.Core;
global using Nuvrek.Core.Callbacks;
global using Nuvrek.Core.Entities;
global using Nuvrek.Core.Logging;
global using Nuvrek.Serialization;
global using static System.FormattableString;
