/*
 * Carries a conversion model whose fields may each be null, and writes it as indented JSON.
 */
namespace Mellowbay;

public sealed record ConversionModel(string? name, string? keyword, string? ad_type, ConversionLevel[]? levels)
{
    public override string ToString() => Json.Write(this, indented: true);
}

public sealed record ConversionLevel(string? keyword, string? link);
