namespace SketchArena.Game.Framework;

/// <summary>A bus handler without arguments. Two handlers are equal when target and method are the same.</summary>
public delegate void EventCallBack();

/// <summary>A bus handler taking one argument.</summary>
public delegate void EventCallBack<T>(T arg1);

/// <summary>A bus handler taking two arguments.</summary>
public delegate void EventCallBack<T, X>(T arg1, X arg2);

/// <summary>A bus handler taking three arguments.</summary>
public delegate void EventCallBack<T, X, Y>(T arg1, X arg2, Y arg3);

/// <summary>A bus handler taking four arguments.</summary>
public delegate void EventCallBack<T, X, Y, Z>(T arg1, X arg2, Y arg3, Z arg4);

/// <summary>A bus handler taking five arguments.</summary>
public delegate void EventCallBack<T, X, Y, Z, W>(T arg1, X arg2, Y arg3, Z arg4, W arg5);
