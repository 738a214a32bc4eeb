namespace Skyguard.GameCenter.Catalog;

/// <summary>A data file that cannot be used; the message names the file, the field and the problem.</summary>
public sealed class CatalogException(string message) : Exception(message);
