namespace Velmoran.Server.Storage;

/// <summary>
/// A stored member that records written before it was added do not have. Such a record reads it as the value that the member
/// starts with; every other member must be in the stored text.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class AddedLaterAttribute : Attribute;
