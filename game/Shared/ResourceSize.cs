namespace Pawvale.Shared;

/// <summary>The value is the weight with which a resource takes its share of its island's hit points and gold.</summary>
public enum ResourceSize { Small = 15, Medium = 35, Large = 50 }
