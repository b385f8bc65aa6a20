namespace Velquarin;

/// <summary>Two values kept together.</summary>
public record struct Tuple2<T1, T2>(T1 Item1, T2 Item2);

/// <summary>Three values kept together.</summary>
public record struct Tuple3<T1, T2, T3>(T1 Item1, T2 Item2, T3 Item3);
