namespace SketchArena.Engine;

/// <summary>A Java bridge call that cannot be made: no such class, field, method or signature.</summary>
public sealed class JavaBridgeException(string message) : Exception(message);
