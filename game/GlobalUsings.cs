global using System.Numerics;
global using Quorvel.Engine;
global using Quorvel.Framework;
global using Ventaro.Core.Types;
global using Ventaro.JsonExtension;
global using Ventaro.Locale;
global using Ventaro.Utility;
global using Ventaro.VRMoviePlayer;
