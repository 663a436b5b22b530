namespace Nuvrek.Algorithms.Core;

/// <summary>A board algorithm ran past its limit.</summary>
public sealed class AlgorithmException(string message) : Exception(message);
