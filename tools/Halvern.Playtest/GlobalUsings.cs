global using Halvern.Conf;
global using Halvern.Engine;
