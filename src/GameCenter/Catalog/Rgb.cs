/*
 * Holds a colour as three bytes and compares it by value.
 */
namespace Skyguard.GameCenter.Catalog;

internal readonly record struct Rgb(byte R, byte G, byte B);
