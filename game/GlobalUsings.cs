global using System.Numerics;
global using Quorvel.Engine;
