/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace QuenliRoads.World;

public static class Namespace;
