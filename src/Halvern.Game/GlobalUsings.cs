global using AgreementSDK;
global using Halvern.Base;
global using Halvern.Conf;
global using Halvern.Data;
global using Halvern.Engine;
global using Halvern.Event;
global using ServerSDK;
global using ValueType = Halvern.Conf.ValueType;
global using SkiaSharp;
