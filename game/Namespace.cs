/*
 * Declares an empty static class that has no members or state.
 */
namespace QuenliRoads.Game;

public static class Namespace;
