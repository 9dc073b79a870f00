global using Halvern.Engine;
