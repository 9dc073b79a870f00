global using Halvern.Base;
global using Halvern.Conf;
global using Halvern.Data;
global using Halvern.Engine;
