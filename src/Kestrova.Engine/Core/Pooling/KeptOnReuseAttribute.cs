namespace Kestrova.Engine.Core;

/// <summary>
/// Marks a field that holds a copy's own storage (a buffer, a parked physics handle): when a pooled
/// copy is taken again, it keeps what this field holds instead of taking the template's value, so
/// the buffer is not made again. A fresh copy drops such storage in <c>OnCopied</c> as before.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptOnReuseAttribute : Attribute;
