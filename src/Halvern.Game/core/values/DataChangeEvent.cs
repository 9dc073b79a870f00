namespace Halvern;

/// <summary>Told the old and the new value of an observable value.</summary>
public delegate void DataChangeEvent<T>(T old, T now);
