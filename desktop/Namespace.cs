/*
 * Declares an empty public static class, usable as a type but never instantiated.
 */
namespace QuenliRoads.Desktop;

public static class Namespace;
