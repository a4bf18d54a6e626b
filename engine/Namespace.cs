/*
 * Declares a public static class that has no members or state.
 */
namespace QuenliRoads.Engine;

public static class Namespace;
