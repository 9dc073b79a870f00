namespace Halvern.Base;

/// <summary>A notification of the model with one argument.</summary>
public delegate void NotifyEvent<T>(T info);

/// <summary>A notification of the model with two arguments.</summary>
public delegate void NotifyEvent<T1, T2>(T1 info1, T2 info2);
