/*
 * Declares one empty static class, with no state or behaviour.
 */
namespace QuenliRoads.Kits;

public static class Namespace;
