/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace QuenliRoads.Showcase;

public static class Namespace;
