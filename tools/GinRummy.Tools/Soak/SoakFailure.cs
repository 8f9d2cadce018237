namespace GinRummy.Tools;

/// <summary>One of the soak's checks does not hold.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
