namespace Quovia.Engine;

/// <summary>Copies of a node refer to the same instance of this class, instead of getting one each.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>A field of run-time state, which a copy gets as a newly constructed object would have it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
